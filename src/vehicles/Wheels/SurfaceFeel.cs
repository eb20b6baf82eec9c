namespace Sundrift.Vehicles.Wheels;

/// <summary>What each kind of ground does to a road car.</summary>
internal static class SurfaceFeel
{
    extension(SurfaceKind surface)
    {
        /// <summary>The share of the tyres' grip that is lost.</summary>
        public float Slipperiness => surface switch
        {
            SurfaceKind.Grass => 0.18f,
            SurfaceKind.Sand => 0.26f,
            _ => 0,
        };

        /// <summary>The share of the car's speed that is lost each second.</summary>
        public float Drag => surface switch
        {
            SurfaceKind.Grass => 0.085f,
            SurfaceKind.Sand => 0.15f,
            _ => 0,
        };
    }
}
