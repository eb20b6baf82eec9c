/*
 * Holds the controls of one palette option, which the palette managers drive: they listen to the
 * button, move the selection by toggling SelectFrame, and mark the option as owned or locked.
 */
using Sundrift.Engine.Ui;
using Sundrift.Engine.Ui.Controls;

namespace Sundrift.Garage.Workshop.Palettes;

/// <summary>One cell of a palette.</summary>
public sealed class ColorOptionUI : Component
{
    public required Button btn { get; init; }

    public required Image img { get; init; }

    public required SceneObject SelectFrame { get; init; }

    public required SceneObject unlockObj { get; init; }

    public required SceneObject lockObj { get; init; }

    /// <summary>
    /// Sets both objects together, so exactly one of them is active after each call.
    /// </summary>
    public void UpdateUnlock(bool isUnlock) => (unlockObj.IsActive, lockObj.IsActive) = (isUnlock, !isUnlock);
}
