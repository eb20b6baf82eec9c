using Sundrift.Engine.Ui;

namespace Sundrift.State.Cars;

/// <summary>What the catalogue knows of a car's model.</summary>
/// <param name="Picture">Twice as wide as it is high.</param>
/// <param name="TyreSize">The size id of its tyres.</param>
/// <param name="Defaults">The options that it leaves the factory with, one of each type in the types' order.</param>
public sealed record CarLooks(Sprite Picture, string TyreSize, IReadOnlyList<CustomizeStats> Defaults);
