namespace Sundrift.Content.Cars.Designs;

/// <summary>A wheel's outer size in metres, and the size id of its tyre, which decides how much of it is rim.</summary>
internal readonly record struct WheelSize(float Radius, float Width, string TyreSize);
