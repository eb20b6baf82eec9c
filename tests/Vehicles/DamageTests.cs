/*
 * Dents a car on a test bench and checks how the damage is made, saved, restored and repaired.
 * Each test compares the car's shape with the one its constructor took before anything touched it.
 * Shape lists the vertex positions of the deformable meshes, and Difference gives the furthest
 * that any vertex has moved. Saved damage passes through Preferences, from which Rebuild's new car
 * of the same id picks it up.
 */
using Sundrift.Content.TestTrack;
using Sundrift.Engine.Storage;
using Sundrift.Harness.RoadTests;
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Physics;
using Sundrift.Vehicles;

namespace Sundrift.Tests.Vehicles;

public sealed class DamageTests : IDisposable
{
    private const string CarId = "010";

    private readonly TestBench bench = new(CarId);
    private readonly Vector3[] intact;

    public DamageTests() => intact = Shape(bench.Car);

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Saved_dents_come_back_until_they_are_repaired()
    {
        Crash();
        Vector3[] dented = Shape(bench.Car);
        Assert.InRange(Difference(intact, dented), 0.1f, 0.3f);

        bench.Car.SaveBrokenMesh();
        Assert.StartsWith("{\"vt\":[{\"x\":", Preferences.GetString("010_damageMesh_1"));
        CarController rebuilt = Rebuild();
        // The restored car may differ by 0.002 from the dented one, whereas the repaired car below
        // must match the intact one exactly.
        Assert.InRange(Difference(dented, Shape(rebuilt)), 0, 0.002f);

        rebuilt.IsRepairRequested = true;
        bench.Host.RunFrames(2);
        Assert.Equal(0, Difference(intact, Shape(rebuilt)));
    }

    [Fact]
    public void With_damage_off_a_crash_leaves_no_mark()
    {
        bench.Car.TakesDamage = false;

        Crash();

        Assert.Equal(0, Difference(intact, Shape(bench.Car)));
    }

    [Fact]
    public void A_dent_goes_into_a_copy_made_with_the_car_and_leaves_what_it_cannot_reach_shared()
    {
        Mesh[] shared = [.. bench.Car.DeformableMeshes.Select(part => part.Mesh)];
        var wall = TestBench.AddBlock(new Vector3(0, 2, 10), new Vector3(20, 4, 1)).Get<Collider>()!;
        Vector3 nose = bench.Car.Object.Position + bench.Car.Object.Forward * 2.5f + Vector3.UnitY * 0.5f;
        // The contact is made by hand and given straight to the car, so that the count of bytes
        // covers its handler and no physics step.
        var contact = new Contact(wall, nose, -bench.Car.Object.Forward, bench.Car.Object.Forward * 20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        ((IContactListener)bench.Car).OnContactBegin(contact);
        // Taken before the lists below are built, since they allocate too.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Mesh[] now = [.. bench.Car.DeformableMeshes.Select(part => part.Mesh)];
        // One mesh at least must have been replaced, and one at least must still be the mesh from
        // before the blow.
        Assert.Contains(now, mesh => !shared.Contains(mesh));
        Assert.Contains(now, shared.Contains);
        Assert.InRange(Difference(intact, Shape(bench.Car)), 0.05f, 0.3f);

        // The crash's sound takes a voice of a few bytes; copying a panel would take hundreds of kilobytes.
        Assert.InRange(allocated, 0, 1024);
    }

    /// <summary>
    /// In turn: text cut off halfway, a sound record with a single vertex, a null list and no list.
    /// </summary>
    [Theory]
    [InlineData("{\"vt\":[{\"x\":1,")]
    [InlineData("{\"vt\":[{\"x\":1,\"y\":2,\"z\":3}]}")]
    [InlineData("{\"vt\":null}")]
    [InlineData("{}")]
    public void A_record_that_is_broken_or_does_not_fit_is_ignored(string record)
    {
        Preferences.SetString("010_damageMesh_0", record);

        Assert.Equal(0, Difference(intact, Shape(Rebuild())));
    }

    private static CarController Rebuild() => TestDriver.Assemble(CarId, Stage.Spawn(new SceneObject("Start")));

    private static Vector3[] Shape(CarController car) =>
        [.. car.DeformableMeshes.SelectMany(part => part.Mesh.Vertices).Select(vertex => vertex.Position)];

    /// <summary>
    /// Zip pairs vertices by index and stops at the shorter list, so both shapes must come from
    /// cars with the same meshes in the same order.
    /// </summary>
    private static float Difference(Vector3[] first, Vector3[] second) => first.Zip(second, Vector3.Distance).Max();

    private void Crash()
    {
        bench.Launch(100);
        TestBench.AddBlock(new Vector3(0, 2, 10), new Vector3(20, 4, 1));
        bench.Host.RunSeconds(1);
    }
}
