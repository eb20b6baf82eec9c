namespace Sundrift.Content.Cars.Designs;

/// <summary>A rim as a ring of spokes. Widths are shares of the rim radius and angles are radians.</summary>
/// <param name="Spokes">How many leave the hub.</param>
/// <param name="RootWidth">A spoke's width at the hub.</param>
/// <param name="TipWidth">A spoke's width at the rim.</param>
/// <param name="Fork">Angle between each spoke's two branches at the rim; zero for plain spokes.</param>
/// <param name="ForkAt">Where the branches part, from 0 (hub) to 1 (rim).</param>
/// <param name="Twist">How far a spoke curls between hub and rim.</param>
/// <param name="Lip">Width of the outer ring.</param>
/// <param name="Dish">How deep the spokes sit behind the lip, in metres.</param>
/// <param name="PolishedLip">The outer ring is bare metal, whatever the rim's colour.</param>
internal sealed record RimDesign(
    int Spokes, float RootWidth, float TipWidth,
    float Fork = 0, float ForkAt = 0, float Twist = 0, float Lip = 0.06f, float Dish = 0, bool PolishedLip = false);
