namespace Sundrift.Content.Ui.Widgets;

/// <summary>The parts of a screen's top row.</summary>
public sealed class Header : UiComponent
{
    public required PlateButton Back { get; init; }

    public required Label Title { get; init; }
}

/// <summary>The parts of one currency's counter.</summary>
public sealed class CurrencyPill : UiComponent
{
    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    /// <summary>Hidden on a counter that does not lead to the shop.</summary>
    public required PlateButton Plus { get; init; }
}

/// <summary>The two counters side by side.</summary>
public sealed class Wallet : UiComponent
{
    public required CurrencyPill Cash { get; init; }

    public required CurrencyPill Diamonds { get; init; }
}

/// <summary>The parts of a dialog's frame.</summary>
public sealed class Dialog : UiComponent, IHasContent
{
    public required Image Dim { get; init; }

    public required Element Card { get; init; }

    public required Label Title { get; init; }

    /// <summary>The cross in the corner, which Escape presses. Hidden on a dialog that must be answered.</summary>
    public required PlateButton Close { get; init; }

    public required Element Content { get; init; }
}

/// <summary>The parts of the speedometer.</summary>
public sealed class Speedometer : UiComponent
{
    public required Image Revs { get; init; }

    public required Label Gear { get; init; }

    /// <summary>Dim zeros fill it out to three digits.</summary>
    public required Label Speed { get; init; }

    public required Label Unit { get; init; }

    public required Image[] Tanks { get; init; }

    public required Caption Health { get; init; }
}

/// <summary>The parts of the minimap.</summary>
public sealed class Minimap : UiComponent, IHasContent
{
    /// <summary>Waits for a texture.</summary>
    public required Image Map { get; init; }

    public required Element Content { get; init; }

    public required Element Pointer { get; init; }

    public required Element North { get; init; }
}
