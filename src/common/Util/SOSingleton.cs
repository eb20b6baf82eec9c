namespace Sundrift.Common.Util;

/// <summary>A base for settings assets, without members of its own.</summary>
public abstract class SOSingleton;
