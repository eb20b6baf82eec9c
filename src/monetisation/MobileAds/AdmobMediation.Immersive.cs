/*
 * Keeps the configured immersive slots and routes each call by position to the matching
 * ImmersiveControl. Initialising a slot sets a flag and logs it, showing and destroying do
 * nothing, and readiness is false for every position.
 */
namespace Sundrift.Monetisation.MobileAds;

// Immersive slots can be configured and looked up, but no service fills them.
public sealed partial class AdmobMediation
{
    private readonly List<ImmersiveControl> listImmersive;

    public void InitImmersive(string pos) => FindImmersive(pos)?.InitializeImmersive();

    public void ShowImmersive(string pos, SceneObject parent) => FindImmersive(pos)?.ShowImmersiveAd(parent);

    public void DestroyImmersive(string pos) => FindImmersive(pos)?.DestroyImmersiveAd();

    public bool ImmersiveIsReady(string pos) => FindImmersive(pos)?.ImmersiveReady() == true;

    /// <summary>
    /// The match is exact, case included, and the first entry wins if two share a position. An
    /// unknown position gives null, which the callers turn into no action, or into false for
    /// readiness.
    /// </summary>
    private ImmersiveControl? FindImmersive(string pos)
    {
        ImmersiveControl? slot = listImmersive.Find(candidate => candidate.Pos == pos);
        if (slot is null)
        {
            Log.Error($"[Immersive Admob] No Immersive found for position '{pos}'");
        }

        return slot;
    }

    public sealed class ImmersiveControl(ImmersiveInfo info)
    {
        private bool isInit;

        public string Pos => info.Pos;

        public void InitializeImmersive()
        {
            // A slot without an id or a position stays uninitialised and logs nothing; a repeated
            // call is silent too.
            if (!isInit && info.Id != "" && Pos != "")
            {
                isInit = true;
                Log.Info($"[Immersive Admob] Initialize Immersive: {Pos}");
            }
        }

        // With no service to fill a slot, there is nothing to load, show or take down.
        public void LoadImmersive()
        {
        }

        public void ShowImmersiveAd(SceneObject parent)
        {
        }

        public void DestroyImmersiveAd()
        {
        }

        public bool ImmersiveReady() => false;
    }
}
