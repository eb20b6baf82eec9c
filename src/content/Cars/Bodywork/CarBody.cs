using Sundrift.Content.Cars.Modelling;
using Sundrift.Engine.Graphics;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>A finished body: its meshes, and the places on its right-hand side where effects belong.</summary>
internal sealed record CarBody(
    IReadOnlyDictionary<Slot, Mesh> Meshes,
    IReadOnlyList<Halo> HeadHalos,
    IReadOnlyList<Halo> TailHalos,
    IReadOnlyList<Halo> ReversingHalos,
    IReadOnlyList<Vector3> Exhausts);
