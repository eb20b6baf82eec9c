using Sundrift.Common.Overlays;
using Sundrift.Common.Tweening;
using Sundrift.Engine.Ui;

namespace Sundrift.Garage.Buying;

/// <summary>Announces a reward, and lets the coins fly when it is closed.</summary>
public sealed class RewardAdSuccessPanel : Component
{
    public required TweenAnimationBase panel { get; init; }

    public required Label valueText { get; init; }

    public void ShowPanel(int numb)
    {
        valueText.Text = $"{numb}";
        panel.Appear(true);
    }

    public void ClosePanel()
    {
        panel.Appear(false);
        MagnetCoinControl.Ins.Play();
    }
}
