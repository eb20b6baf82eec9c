namespace Sundrift.Engine.Tweening;

/// <summary>A trembling in X and Y that ends where it began.</summary>
/// <param name="Strength">The furthest that it strays.</param>
/// <param name="Rate">Swings a second.</param>
/// <param name="Scatter">Degrees by which a swing may differ from the reverse of the one before.</param>
/// <param name="IsSnapping">Moves in whole units.</param>
/// <param name="IsFading">Dies down towards the end.</param>
public sealed record Shake(float Strength, int Rate, float Scatter, bool IsSnapping, bool IsFading)
{
    internal Vector3[] Path(float duration)
    {
        int swings = Math.Max((int)(Rate * duration), 2);
        var path = new Vector3[swings + 1];
        float heading = GameRandom.Range(0f, 360);
        for (int i = 1; i < swings; i++)
        {
            float reach = IsFading ? Strength * (swings - i + 1) / swings : Strength;
            path[i] = Quaternion.About(Vector3.UnitZ, heading).Rotate(Vector3.UnitX * reach);
            heading += 180 + GameRandom.Range(-Scatter, Scatter);
        }

        return path;
    }
}
