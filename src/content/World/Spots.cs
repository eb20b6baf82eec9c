namespace Sundrift.Content.World;

/// <summary>Makes objects that stand at a pose.</summary>
public static class Spots
{
    public static SceneObject At(string name, Pose pose) => new SceneObject(name).StandingAt(pose);

    public static SceneObject StandingAt(this SceneObject thing, Pose pose)
    {
        thing.SetPose(pose.Position, pose.Rotation);
        return thing;
    }
}
