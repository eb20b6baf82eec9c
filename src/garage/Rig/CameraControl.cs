/*
 * Eases the garage camera between preset views through static methods that act on the one
 * published instance, so OnCreate must have run before any of them is called. A view is split in
 * two: TurnTo hands the angle to the pivot, and MoveTo tweens the camera's own position.
 * _currentPositionType picks the presets, and _isCustomize tells BeginDragCamera whether a drag
 * may leave the current screen. SetPositionCamera clears that flag and both SetCustomizeCamera
 * overloads set it.
 */
using Sundrift.Engine.Graphics;
using Sundrift.Engine.Tweening;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.Garage.Screens;
using Sundrift.State;
using Sundrift.State.Catalogue;
using static Sundrift.Garage.Rig.CameraControl.CameraPosition;
using static Sundrift.State.Cars.CustomizeStats;

namespace Sundrift.Garage.Rig;

/// <summary>
/// Moves the garage's camera between its views. The camera hangs from a pivot: its own position sets the distance and
/// height, and the pivot's rotation the side from which the car is seen.
/// </summary>
public sealed partial class CameraControl : Component
{
    private const float MoveSeconds = 1;
    private const float AverageViewDistance = 5;

    private bool _isCustomize;
    private EPositionType _currentPositionType;

    public required Camera cam { get; init; }

    public required CameraRotateAround rotateAroundPivot { get; init; }

    public required CustomizePosition[] customizePositions { get; init; }

    public required CameraPosition[] cameraPositions { get; init; }

    public required DragScreen dragScreenArea { get; init; }

    private static CameraControl _cameraControl => Published<CameraControl>.Required;

    /// <summary>
    /// Filtered afresh on each enumeration, so _currentPositionType has to be set before the loop
    /// that reads it.
    /// </summary>
    private IEnumerable<CameraPosition> CurrentPresets =>
        cameraPositions.Where(preset => preset.PositionType == _currentPositionType);

    public static void SetPositionCamera(EPositionType positionType)
    {
        CameraControl rig = _cameraControl;
        (rig._currentPositionType, rig._isCustomize) = (positionType, false);
        // Presets without IsRotation leave the pivot at the angle it already has.
        foreach (CameraPosition preset in rig.CurrentPresets.Where(preset => preset.IsRotation))
        {
            rig.TurnTo(preset.Rotation);
        }

        SetPositionCameraByCar(TheManager.currentCarID);
    }

    /// <summary>Takes up a view at once.</summary>
    public static void ForcePositionCamera(EPositionType positionType)
    {
        CameraControl rig = _cameraControl;
        rig._currentPositionType = positionType;
        foreach (CameraPosition preset in rig.CurrentPresets)
        {
            rig.rotateAroundPivot.Object.EulerAngles = preset.Rotation;
            if (preset.IsRotation)
            {
                rig.cam.Object.LocalPosition = preset.Position;
            }
        }
    }

    /// <summary>Makes room for another car within the current view.</summary>
    public static void SetPositionCameraByCar(string carId)
    {
        foreach (CameraPosition preset in _cameraControl.CurrentPresets)
        {
            _cameraControl.MoveTo(preset.IsCarPosition ? GetPositionByCar(preset, carId) : preset.Position);
        }
    }

    /// <summary>
    /// The first entry for the car wins, and a car with no entry gets zero rather than the preset's
    /// Position.
    /// </summary>
    public static Vector3 GetPositionByCar(CameraPosition cameraPosition, string carId) =>
        Array.Find(cameraPosition.CameraPositionByCars, entry => entry.CarId == carId)?.Position ?? Vector3.Zero;

    public static void SetCustomizeCamera(EOptionType optionType)
    {
        CameraControl rig = _cameraControl;
        // Set here too, so that the mode changes even when no view matches the option.
        rig._isCustomize = true;
        foreach (CustomizePosition view in rig.customizePositions.Where(view => view.OptionType == optionType))
        {
            SetCustomizeCamera(view);
        }
    }

    public static void SetCustomizeCamera(CustomizePosition view)
    {
        _cameraControl._isCustomize = true;
        _cameraControl.TurnTo(view.Rotation);
        // A stockCarViewDistance of 7.2 gives the root of 7.2 / 5, which is 1.2, so the camera
        // stands a fifth further out; at 5 the position is unchanged.
        _cameraControl.MoveTo(Fitted(view.Position, TheManager.carProperties));
    }

    /// <summary>Moves a position that was chosen for an average car further out for a larger one.</summary>
    public static Vector3 Fitted(Vector3 position, GameStats.CarProperties car) =>
        position * MathF.Sqrt(car.stockCarViewDistance / AverageViewDistance);

    public static void ToggleDrag(bool isEnable) => _cameraControl.rotateAroundPivot.ToggleRayCast(isEnable);

    /// <summary>Dragging clears the screen for a free look, except while customising, when it only orbits.</summary>
    public void BeginDragCamera(PointerEvent pointer)
    {
        // Comes first because SetPositionCamera may switch it off again, when a Drag preset turns
        // the pivot.
        rotateAroundPivot.enableRotate = true;
        if (_currentPositionType != EPositionType.Drag && !_isCustomize)
        {
            SetPositionCamera(EPositionType.Drag);
            UIAnyWhere.OpenPopupAndCloseAllPopup(EUIName.VIEW_CAR);
        }
    }

    protected override void OnCreate()
    {
        Published<CameraControl>.Instance = this;
        dragScreenArea.Event_OnBeginDrag = BeginDragCamera;
    }

    private void TurnTo(Vector3 angles)
    {
        // Stays off until the next drag begins; otherwise the pivot would ease back to the angles
        // of the last drag once the turn ends.
        rotateAroundPivot.enableRotate = false;
        rotateAroundPivot.RotateTo(angles);
    }

    private void MoveTo(Vector3 position)
    {
        // A move still under way is dropped, so that two tweens do not pull the camera at once,
        // and real time keeps the new one going while game time is slowed or stopped.
        Tweens.Kill(cam.Object);
        cam.Object.TweenPosition(position, MoveSeconds).WithEase(Ease.InOutCubic).InRealTime();
    }
}
