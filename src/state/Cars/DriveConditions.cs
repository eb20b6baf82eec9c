/*
 * Reads the game's state afresh at each call and keeps no copy, so the physics meets a change the
 * next time it asks.
 */
using Sundrift.Common.Audio;
using Sundrift.Engine.Audio;
using Sundrift.Vehicles;

namespace Sundrift.State.Cars;

/// <summary>Shows the game's state to the car physics.</summary>
public sealed class DriveConditions : IDriveConditions
{
    public bool IsDriftMode => TheManager.driftMode;

    public bool IsInMenu => TheManager.menu;

    public float Drag => TheManager.defaultRigidDrag;

    public bool HasDownforce => !TheManager.dontApplyDownforce;

    public bool HasBurnedTyres => TheManager.burnedTires;

    /// <summary>
    /// Null when no audio type is found for the effects channel.
    /// </summary>
    public AudioMixerGroup? SoundGroup =>
        AudioPlayer.Ins.Setting.GetAudioType(AudioSetting.EffectsChannel)?.AudioMixerGroup;
}
