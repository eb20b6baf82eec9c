using Sundrift.Engine.Graphics;
using Sundrift.Garage.Rig;
using Sundrift.State.Catalogue;
using Sundrift.World.Cinematics;
using Sundrift.World.Scripts;
using static Sundrift.Garage.Rig.CameraControl;

namespace Sundrift.Content.Garage;

/// <summary>The garage's two cameras: the one on its pivot, and the one that flies round a new car.</summary>
internal static class GarageCameras
{
    private const float FieldOfView = 28;
    private const float PivotHeight = 0.7f;

    private static readonly Views views = DataFile.Read<Views>("garage-views.json");

    /// <summary>From ahead, where the lean of the wheels shows.</summary>
    public static CustomizePosition Stance => views.Stance;

    /// <param name="surface">Turns the pivot.</param>
    /// <param name="still">Shows a picture of the view while the camera rests.</param>
    public static CameraControl Rig(DragScreen surface, Image still)
    {
        Camera camera = Lens(FieldOfView);
        Camera photographer = camera.Object.AddChild(Lens(FieldOfView));
        photographer.IsEnabled = false;

        // The still must frame the car as the live view does, whatever that view's lens.
        photographer.Object.Add(new FollowFieldOfView { _follow = camera, _camera = photographer });
        camera.Object.Add(new CameraBake { _renderCamera = camera, _bakeCamera = photographer, _bakeRenderer = still });
        var pivot = new CameraRotateAround { dragScreen = surface };
        return new SceneObject("Pivot") { LocalPosition = PivotHeight * Vector3.UnitY, Children = [camera.Object] }
            .Has(pivot)
            .Add(new CameraControl
            {
                cam = camera,
                rotateAroundPivot = pivot,
                dragScreenArea = surface,
                cameraPositions = [.. views.Screens.Select(FittedToEachCar)],
                customizePositions = views.Options,
            });
    }

    public static VideoCameraManager Flights(SceneObject carSpot)
    {
        Camera camera = Lens(34);
        VideoGroup[] groups = [Group(EVideoOption.MUSIC, seconds: 1), Group(EVideoOption.VIEW, seconds: 1.3f)];
        return new SceneObject("Flights")
        {
            LocalRotation = carSpot.LocalRotation,
            Children = [camera.Object, .. groups.SelectMany(group => group.CameraPaths).Select(path => path.Object)],
        }.Add(new VideoCameraManager
        {
            _virtualCamera = camera.Object.Add(new DollyCamera { Camera = camera, AimHeight = 0.6f }),
            _videoGroups = groups,
        });

        VideoGroup Group(EVideoOption option, float seconds) => new(option, Array.ConvertAll(views.Flights, waypoints =>
            new SceneObject("Path")
                .Has(new NormalVideoProfile { DurationValue = seconds, LookAt = carSpot })
                .Add(new CameraPath { Waypoints = waypoints })));
    }

    /// <summary>Below 16:9 the view grows upwards, as the interface does, and crops no car.</summary>
    private static Camera Lens(float fieldOfView) => new SceneObject("Camera").Add(new Camera
    {
        FieldOfView = fieldOfView,
        NarrowestAspect = Metrics.CanvasWidth / Metrics.CanvasHeight,
        Background = Color.Black,
        PrefersMultisampling = true,
    });

    private static CameraPosition FittedToEachCar(CameraPosition view) => view with
    {
        CameraPositionByCars = Array.ConvertAll(GameStats.Ins.ListCarProperties, car =>
            new CameraPositionByCar(car.carID, Fitted(view.Position, car))),
    };

    private sealed record Views(
        CameraPosition[] Screens, CustomizePosition[] Options, CustomizePosition Stance, Vector3[][] Flights);
}
