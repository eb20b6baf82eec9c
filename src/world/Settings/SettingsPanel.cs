using Sundrift.Engine.Ui;
using Sundrift.State.Saves;

namespace Sundrift.World.Settings;

/// <summary>What a panel of stepped settings shows.</summary>
/// <param name="controlOptions">One picture for each control type.</param>
/// <param name="graphicValue">The name of the graphics preset.</param>
/// <param name="KilometresMark">Lit while distances are in kilometres.</param>
/// <param name="MilesMark">Lit while they are in miles.</param>
public sealed record SettingsReadouts(
    SceneObject[] controlOptions, Label graphicValue, SceneObject KilometresMark, SceneObject MilesMark);

/// <summary>The settings that are stepped through with arrows, in the garage and on the road alike.</summary>
public abstract class SettingsPanel : Component
{
    public required SettingsReadouts Readouts { get; init; }

    public virtual void SetControl(int next) => Change(() => PlayerSettings.StepControl(next));

    public void SetGraphics(int next) => Change(() => PlayerSettings.StepGraphics(next));

    public void UseKM() => Change(() => PlayerSettings.UseMiles(false));

    public void UseMile() => Change(() => PlayerSettings.UseMiles(true));

    /// <summary>Shows the settings as they are now, wherever they were last changed.</summary>
    public virtual void Refresh()
    {
        foreach ((int type, SceneObject picture) in Readouts.controlOptions.Index())
        {
            picture.IsActive = type == (int)UserSetting.GetControlType();
        }

        Readouts.graphicValue.Text = UserSetting.GetGraphicID();
        Readouts.MilesMark.IsActive = PlayerSettings.UsesMiles;
        Readouts.KilometresMark.IsActive = !PlayerSettings.UsesMiles;
    }

    protected override void OnFirstFrame() => PlayerSettings.ApplyVolumes();

    private void Change(Action change)
    {
        change();
        Refresh();
    }
}
