using Sundrift.Services.Hosting;

namespace Sundrift.Services.RemoteValues;

/// <summary>Serves the remote configuration from one JSON document.</summary>
/// <param name="builtIn">The game's own document. It is also the last resort for a key that nothing else has.</param>
/// <param name="location">A file or HTTP address to fetch in its place.</param>
public sealed class RemoteDocumentValues(string builtIn, string? location = null) : IRemoteValues
{
    private readonly Dictionary<string, string> builtInValues = RemoteDocument.Parse(builtIn);
    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public void CheckDependencies(Action<DependencyStatus> onAnswer) =>
        ServiceLoop.Post(() => onAnswer(DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    public void Fetch(Action<FetchInfo> onAnswer)
    {
        if (location is null)
        {
            ServiceLoop.Post(() => Receive((builtInValues, null)));
        }
        else
        {
            ServiceLoop.Await(() => RemoteDocument.Fetch(location), Receive);
        }

        void Receive((Dictionary<string, string>? Values, string? Problem) answer)
        {
            fetched = answer.Values ?? fetched;
            if (answer.Problem is not null)
            {
                Log.Warning(
                    $"The remote configuration at {WithoutSecrets(location)} was not used: {answer.Problem}. " +
                    "Going on with the cached or built-in values.");
            }

            onAnswer(new FetchInfo(
                answer.Values is null ? FetchStatus.Error : FetchStatus.Success, Time.Clock.GetLocalNow()));
        }
    }

    public void Activate(Action onActivated) => ServiceLoop.Post(() =>
    {
        active = fetched;
        onActivated();
    });

    public string GetValue(string key) =>
        active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? builtInValues.GetValueOrDefault(key, "");

    // An address may carry a password or a token, which do not belong in a log.
    private static string? WithoutSecrets(string? location) =>
        Uri.TryCreate(location, UriKind.Absolute, out Uri? uri) && !uri.IsFile
            ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
            : location;
}
