using Sundrift.Common.Overlays;
using Sundrift.Common.Root;
using Sundrift.Engine.Inputs;

namespace Sundrift.Common.Demos;

/// <summary>Loads a scene behind the default animation when L goes down.</summary>
public sealed class LoadSceneDemo : Component
{
    public required string sceneName { get; init; }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.L))
        {
            LoadSceneManager.Instance.LoadScene(sceneName);
        }
    }
}

/// <summary>Plays the coin effect when the space bar goes down.</summary>
public sealed class ManagerDemo : Component
{
    public required MagnetCoinControl magnetCoin { get; init; }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Space))
        {
            magnetCoin.Play();
        }
    }
}
