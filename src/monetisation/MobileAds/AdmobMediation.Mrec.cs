using Sundrift.Engine.Graphics;
using Sundrift.Engine.Ui;
using Sundrift.Services.Hosting;
using Sundrift.Services.HouseAds;
using Sundrift.Services.MobileAds;

namespace Sundrift.Monetisation.MobileAds;

// The medium rectangle. The service places it in points from the top left; the engine counts pixels from the bottom.
public sealed partial class AdmobMediation
{
    private readonly ViewSlot mrec;

    public bool IsLoadedMrec => mrec.IsLoaded;

    public bool IsHidingMrec => mrec.IsHiding;

    public int mrec_LoadTime => mrec.LoadTime;

    private static Vector2 MrecPoints => new(300, 250);

    public static float GetScreenDensity() => Device.Density;

    /// <summary>In screen pixels.</summary>
    public static Vector2 GetMrecSize() => MrecPoints * GetScreenDensity();

    /// <summary>The top left corner of a rectangle that is centred on the point.</summary>
    public static Vector2 ConvertScreenPosToMrecPos(Vector2 screenPoint) =>
        new Vector2(screenPoint.X, Screen.Height - screenPoint.Y) / GetScreenDensity() - MrecPoints / 2;

    /// <summary>A piece of interface is where it is drawn, whichever camera is given.</summary>
    public static Vector2 GetMrecPos(SceneObject target, Camera? camera = null) => ConvertScreenPosToMrecPos(
        target is Element element
            ? element.ScreenRect.Centre
            : (camera?.WorldToScreen(target.Position) ?? target.Position).AsVector2());

    public bool IsMrecReady() => IsLoadedMrec;

    /// <summary>Nothing is loaded until the first show.</summary>
    public void InitializeMRECAds() => mrec.TryInitialize();

    public void ShowMrecAd(AdPosition position)
    {
        if (!mrec.TryReveal())
        {
            CreateMrecView(position);
            LoadMrec();
        }
    }

    public void ShowMrecAd(SceneObject target, Camera? camera)
    {
        if (mrec.TryReveal())
        {
            return;
        }

        if (mrec.View is null)
        {
            Vector2 corner = GetMrecPos(target, camera);
            CreateMrecView(corner.X, corner.Y);
        }

        LoadMrec();
    }

    public void CreateMrecView(AdPosition position) => CreateMrecView(position.ToSpot());

    public void CreateMrecView(float x, float y)
    {
        CreateMrecView(AdSpot.FromTopLeft((int)x, (int)y));
        Log.Info($"[MREC] Create MRec at pos: {(int)x}, {(int)y}");
    }

    public void UpdateMrecPos(SceneObject target, Camera? camera)
    {
        Vector2 corner = GetMrecPos(target, camera);
        MoveMrec(AdSpot.FromTopLeft((int)corner.X, (int)corner.Y), corner);
    }

    public void UpdateMrecPos(AdPosition position) => MoveMrec(position.ToSpot(), position);

    public void HiddenMrec() => mrec.Hide("[Mrec Admob] Hide mrec view.");

    /// <summary>Unlike the banner, one that is hidden or still loading stays.</summary>
    public void DestroyMrecAd()
    {
        if (IsLoadedMrec && !IsHidingMrec)
        {
            mrec.Destroy();
        }
    }

    private void CreateMrecView(AdSpot spot)
    {
        Log.Info("[Mrec Admob] Creating mrec view");
        mrec.Create(AdSize.MediumRectangle, spot);
    }

    private void LoadMrec() => mrec.Load("[MREC Admob] Loading mrec ad.");

    private void MoveMrec(AdSpot spot, object asLogged)
    {
        if (IsLoadedMrec)
        {
            Log.Info($"[MREC Admob] update pos to {asLogged}");
            mrec.View?.MoveTo(spot);
        }
    }
}
