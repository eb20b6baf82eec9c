/*
 * Gives the car look tests two things: presses for shopping that cope with advertisements, and
 * checks that compare a chosen option with the car's own meshes, textures and colours. A test
 * picks or pays for an option, may restart and drive, and then calls AssertWears, which looks the
 * option up for the current car.
 */
using Sundrift.Engine.Graphics;
using Sundrift.State;
using Sundrift.State.Cars;
using Sundrift.State.Saves;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Tests.Garage;

/// <summary>Shopping for a car's looks, and reading them off the car itself.</summary>
internal static class CarLook
{
    public static int Cash => UserInventory.GetCurrencyValue(CurrencyType.Cash);

    /// <summary>
    /// Single throws if the title is missing or appears twice for this car. The result depends on
    /// currentCarID at the time of the call.
    /// </summary>
    public static CustomizeStats Option(EOptionType type, string title) =>
        AllOf(type, TheManager.currentCarID).Single(option => option.Title == title);

    public static void AssertWears(EOptionType type, string title)
    {
        CustomizeStats option = Option(type, title);
        switch (type)
        {
            case EOptionType.Rim:
                // Builds a fresh rim from the option and compares meshes by reference, which
                // relies on builds sharing one mesh. Each wheel must hold exactly one active Rim,
                // so a former rim left active fails too.
                Mesh? spokes = SpokesOf(option.Prefab?.Build());
                Assert.All(TheManager.currentWheelPositions, mount => Assert.Same(
                    spokes, SpokesOf(Assert.Single(mount.Children, part => part is { IsActive: true, Name: "Rim" }))));
                break;
            case EOptionType.Skin:
                Assert.Same(option.Skin, TheManager.carMainMaterial.GetTexture(CarShader.Decal));
                break;
            default:
                Assert.Equal(option.Color, MaterialOf(type).Color);
                break;
        }
    }

    /// <summary>
    /// The spokes are the rim's first child, so the order of children in the prefab matters.
    /// </summary>
    private static Mesh? SpokesOf(SceneObject? rim) => rim?.Children[0].Require<MeshRenderer>().Mesh;

    private static Material MaterialOf(EOptionType type) => type switch
    {
        EOptionType.MainColor => TheManager.carMainMaterial,
        EOptionType.RimColor => TheManager.rimMat,
        EOptionType.WindowColor => TheManager.windowMat,
        _ => TheManager.caliperMat,
    };

    extension(HeadlessHost host)
    {
        /// <summary>Presses each control in turn, closing any advertisement that comes between.</summary>
        public void Pick(params string[] controls)
        {
            foreach (string control in controls)
            {
                host.Choose(control);
                // Closed after each press, because an advertisement left open would cover the next
                // control.
                host.CloseAnyAd();
            }
        }

        /// <summary>Presses a button that pays, and sits through the advertisement if it is that kind.</summary>
        public void Pay(string button)
        {
            host.WaitForRewardedAd();
            host.Choose(button);
            // A button that takes currency opens no advertisement, and the payment is then already
            // done.
            if (host.Advertisement is not null)
            {
                host.WatchAd();
            }
        }

        public void RestartAndDrive()
        {
            host.Restart();
            host.WaitForHome();
            host.Pick("GARAGE", "DRIVE");
            host.WaitForDrive();
        }
    }
}
