/*
 * Gives access to the car materials and paints them by palette index. The materials are shared
 * assets, so a change shows on whatever uses them, and several part names lead to the same one.
 * SetAllPartSkins reads the current car's saved choices and passes them to the setters, which go
 * through Pick to check the index. The brake light material is the exception: it differs by car
 * and has to be chosen by GetMaterials first.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Storage;
using Sundrift.State.Cars;
using Sundrift.State.Catalogue;
using Sundrift.State.Saves;

namespace Sundrift.State;

// The materials that every car shares, and painting them from the catalogue's palettes.
public static partial class TheManager
{
    /// <summary>
    /// The level of the brake material while the car is not braking forward; SetBrakeMaterial
    /// doubles it to an intensity of 1.
    /// </summary>
    public const float brakeLightsOnDefaultEmmision = 0.5f;
    public const float softnessMultiplier = 0.92f;
    /// <summary>
    /// Used for a window colour that has no tint saved with it.
    /// </summary>
    public const float DefaultWindowTint = 0.4f;

    /// <summary>
    /// Null until GetMaterials has run, and SetBrakeMaterial does nothing until then.
    /// </summary>
    private static readonly AppLocal<Material?> brakeLight = new();

    public static Material carMainMaterial => Resources.Require<Material>(CarAssets.Paint);

    // Bonnet, roof and wing are part of the body, and all the glass is one mesh.
    public static Material hoodMat => carMainMaterial;

    /// <summary>
    /// Painting through this or the other body aliases repaints the whole body.
    /// </summary>
    public static Material roofMat => carMainMaterial;

    public static Material spoilerMat => carMainMaterial;

    public static Material windowMat => Resources.Require<Material>(CarAssets.Glass);

    public static Material sideBackWindowMat => windowMat;

    public static Material rimMat => Resources.Require<Material>(CarAssets.Rim);

    public static Material caliperMat => Resources.Require<Material>(CarAssets.Caliper);

    public static Material carLedMat => Resources.Require<Material>(CarAssets.Underglow);

    public static ref Material? brakeLightMat => ref brakeLight.Value;

    /// <summary>Picks the current car's brake lights; the other materials are the same for every car.</summary>
    public static void GetMaterials() =>
        brakeLightMat = Resources.Require<Material>(CarAssets.BrakeLight(currentCarID));

    /// <summary>
    /// The shader gets twice the given value: 1 for braking becomes 2.
    /// </summary>
    public static void SetBrakeMaterial(float emmissive) => brakeLightMat?.SetFloat(CarShader.Intensity, 2 * emmissive);

    public static void SetBodyColor(int colorId) =>
        Pick(GameStats.Ins.ListMainColors, colorId, carMainMaterial.SetPaint);

    public static void SetRimColor(int colorId) =>
        Pick(GameStats.Ins.ListRimColors, colorId, color => rimMat.Color = color);

    /// <summary>
    /// The tint becomes the colour's alpha, in place of the one in the palette.
    /// </summary>
    public static void SetWindowColor(int colorId, float tint) =>
        Pick(GameStats.Ins.ListWindowColors, colorId, color => windowMat.Color = color.WithAlpha(tint));

    public static void SetCaliperColor(int colorId) =>
        Pick(GameStats.Ins.ListCaliperColors, colorId, color => caliperMat.Color = color);

    public static void SetDecal(int decalId) =>
        Pick(GameStats.Ins.ListDecalTextures, decalId, decal => carMainMaterial.SetSkin(decal, Color.White));

    /// <summary>Applies the current car's saved choices from the palettes.</summary>
    public static void SetAllPartSkins()
    {
        GameStats.CarProperties car = carProperties;
        // Read before the others because the tint is saved separately for each window colour: the
        // colour's index is the end of the tint's key. Choosing another colour therefore brings
        // back that colour's own tint.
        int window = Saved(ProfileKeys.OfCar.WindowColor, car.defaultWindowColor);
        SetBodyColor(Saved(ProfileKeys.OfCar.MainColor, car.defaultMainColor));
        SetRimColor(Saved(ProfileKeys.OfCar.RimColor, car.defaultRimColor));
        SetWindowColor(
            window, Preferences.GetFloat(car.carID + ProfileKeys.OfCar.WindowColorTint + window, DefaultWindowTint));
        SetCaliperColor(Saved(ProfileKeys.OfCar.CaliperColor, car.defaultCaliperColor));
        // Decals have no default in the car's properties, so a car without a saved choice gets the
        // first in the list.
        SetDecal(Saved(ProfileKeys.OfCar.MainDecal, 0));

        // Keys begin with the car's ID, so each car keeps its own choices.
        int Saved(string key, int standard) => Preferences.GetInt(car.carID + key, standard);
    }

    /// <summary>How large the rim is within a tyre of this size.</summary>
    public static float RimSize(string tireSizeID) => tireSizeID switch
    {
        "010" => 1.21f,
        "020" => 1.17f,
        "030" => 1.09f,
        "050" => 0.9f,
        "060" => 0.8f,
        "070" => 0.75f,
        _ => 1,
    };

    private static void Pick<T>(T[] choices, int index, Action<T> apply)
    {
        // An index outside the palette, such as -1 or one equal to its length, leaves the material
        // as it was. Saved indices can thus be passed in without a check.
        if (index >= 0 && index < choices.Length)
        {
            apply(choices[index]);
        }
    }
}
