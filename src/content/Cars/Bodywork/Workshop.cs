using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using Sundrift.Content.Cars.Textures;
using static Sundrift.Engine.Maths.Scalar;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>A car in the making: its skin, the stencils that lie on it, and the finished parts so far.</summary>
internal sealed class Workshop
{
    public Workshop(CarDesign car, bool coarse)
    {
        Car = car;
        Coarse = coarse;
        Shell = new BodyShell(car, coarse);
        Shell.Build(Skin);
        Model = new Model
        {
            Mirrored = true,
            Ambient = Ambient,
            PaintUv = p => LiveryAtlas.Top(car, p.Position),
            SlotFor = slot => coarse && slot is not (Slot.Paint or Slot.TailLamp) ? Slot.Trim : slot,
        };
        Side = Stencil(Panel.Wall, p => new Vector2(p.Position.Z, p.Position.Y), _ => Vector3.UnitX);
        Top = Stencil(Panel.Deck, p => new Vector2(p.Position.X, p.Position.Z), _ => Vector3.UnitY);
        Front = new Fascia(this, direction: 1);
        Rear = new Fascia(this, direction: -1);
    }

    public CarDesign Car { get; }

    public bool Coarse { get; }

    public BodyShell Shell { get; }

    public Skin Skin { get; } = new();

    public Model Model { get; }

    /// <summary>Drawn in (z, y).</summary>
    public Stencil Side { get; }

    /// <summary>Drawn in (x, z).</summary>
    public Stencil Top { get; }

    public Fascia Front { get; }

    public Fascia Rear { get; }

    public List<Halo> ReversingHalos { get; } = [];

    /// <summary>The mouths of the right-hand exhaust pipes.</summary>
    public List<Vector3> Exhausts { get; } = [];

    public Finish Accent => Car.Has(Extras.Brightwork) ? Finish.Chrome : Finish.Piano;

    public Stencil Stencil(Panel panels, Func<Point, Vector2> project, Func<Vector3, Vector3> outward) =>
        new(Skin, Model, panels, project, outward) { Coarse = Coarse };

    // Analytic rather than ray-cast: on a mesh this sparse, sampling noise reads as dents in the paint.
    private float Ambient(Point point, Slot slot)
    {
        Vector3 p = point.Position;
        if (slot is Slot.Interior or Slot.Driver)
        {
            float belt = Car.Belt[0];
            return float.Lerp(0.15f, 1, SmoothStep(belt - 0.5f, belt + 0.08f, p.Y));
        }

        float ground = float.Lerp(0.5f, 1, SmoothStep(Car.Clearance - 0.1f, Car.Clearance + 0.5f, p.Y));
        return ground * (1 - 0.45f * Saturate(-point.Normal.Y));
    }
}
