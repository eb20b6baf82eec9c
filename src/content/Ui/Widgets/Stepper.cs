namespace Sundrift.Content.Ui.Widgets;

/// <summary>Steps round a list of options with two arrows.</summary>
public sealed class Stepper(IReadOnlyList<string> options) : UiComponent
{
    public required PlateButton Previous { get; init; }

    public required PlateButton Next { get; init; }

    public required Label Label { get; init; }

    /// <summary>The player stepped to the option with this index.</summary>
    public Action<int>? Changed { get; set; }

    public int Index
    {
        get;
        set => (field, Label.Text) = (value, options[value]);
    }

    protected override void OnCreate()
    {
        if (options.Count > 0)
        {
            Label.Text = options[Index];
            Previous.Clicked += () => Step(-1);
            Next.Clicked += () => Step(1);
        }
    }

    private void Step(int by)
    {
        Index = (Index + by + options.Count) % options.Count;
        Changed?.Invoke(Index);
    }
}
