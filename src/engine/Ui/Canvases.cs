using Sundrift.Engine.Ui.Layout;

namespace Sundrift.Engine.Ui;

/// <summary>The running canvases.</summary>
internal static class Canvases
{
    private static readonly AppLocal<List<Canvas>> running = new(() => []);

    /// <summary>Equal canvases stay in the order in which they were enabled.</summary>
    public static List<Canvas> BackToFront
    {
        get
        {
            // An insertion sort is stable, allocates nothing, and has next to nothing to do from frame to frame.
            List<Canvas> canvases = running.Value;
            for (int sorted = 1; sorted < canvases.Count; sorted++)
            {
                for (int i = sorted; i > 0 && IsBehind(canvases[i], canvases[i - 1]); i--)
                {
                    (canvases[i], canvases[i - 1]) = (canvases[i - 1], canvases[i]);
                }
            }

            return canvases;
        }
    }

    public static void Add(Canvas canvas) => running.Value.Add(canvas);

    public static void Remove(Canvas canvas) => running.Value.Remove(canvas);

    /// <summary>Whether a child is drawn and touched with its parent, rather than as a canvas of its own.</summary>
    public static bool GoesWithParent(SceneObject child) => child.IsActiveInScene && child.Get<Canvas>() is null;

    public static void FitScreen()
    {
        foreach (Canvas canvas in running.Value)
        {
            canvas.FitScreen();
        }
    }

    public static void UpdateLayout()
    {
        foreach (Canvas canvas in running.Value)
        {
            if (canvas.Outermost == canvas)
            {
                canvas.FitScreen();
                LayoutPass.Run(canvas.Object);
            }
        }
    }

    private static bool IsBehind(Canvas canvas, Canvas other) => Depth(canvas).CompareTo(Depth(other)) < 0;

    private static (int, int, float) Depth(Canvas canvas) =>
        ((int)canvas.Outermost.Mode, canvas.SortOrder, -canvas.Distance);
}
