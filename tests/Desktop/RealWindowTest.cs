namespace Sundrift.Tests.Desktop;

/// <summary>A test with a display and a data folder of its own, in which it runs the real executable.</summary>
public abstract class RealWindowTest : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("sundrift-");

    private protected VirtualDisplay Display { get; } = new();

    protected string DataFolder => dataFolder.FullName;

    public void Dispose()
    {
        Display.Dispose();
        dataFolder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the game. Its window covers the display.</summary>
    private protected GameProcess Play(params string[] options) => new(Display, DataFolder, options);
}
