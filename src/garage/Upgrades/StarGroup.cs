using Sundrift.World.Widgets;

namespace Sundrift.Garage.Upgrades;

/// <summary>A car's rating. The stars are the children of its object.</summary>
public sealed class StarGroup : Component
{
    public void SetStar(int star) => Stars.Show(Object.Children, star);
}
