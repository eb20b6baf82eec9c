using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Sounds;

namespace Sundrift.Content.Cars;

/// <summary>A car's model, its engine note, and how it takes to grass and sand, from 0 to 1.</summary>
internal sealed record FleetEntry(CarDesign Design, EngineVoice Engine, float OffroadAbility = 0);

/// <summary>What each car of the catalogue is built from.</summary>
internal static class Fleet
{
    public static IReadOnlyDictionary<string, FleetEntry> Cars { get; } = new Dictionary<string, FleetEntry>
    {
        ["010"] = new(RoadCars.Zimlet, EngineVoice.Four, OffroadAbility: 0.2f),
        ["020"] = new(RoadCars.Drovik, EngineVoice.Eight, OffroadAbility: 0.75f),
        ["030"] = new(RoadCars.Halmor, EngineVoice.Six, OffroadAbility: 0.6f),
        ["040"] = new(SportsCars.Lirelle, EngineVoice.Four, OffroadAbility: 0.1f),
        ["050"] = new(RoadCars.Gravok, EngineVoice.Eight, OffroadAbility: 0.15f),
        ["060"] = new(RoadCars.Orvane, EngineVoice.Six, OffroadAbility: 0.1f),
        ["070"] = new(SportsCars.Skarn, EngineVoice.Four, OffroadAbility: 0.7f),
        ["080"] = new(SportsCars.Tessaro, EngineVoice.Twelve),
        ["090"] = new(SportsCars.Vezzara, EngineVoice.Eight),
        ["100"] = new(SportsCars.Ixoria, EngineVoice.Twelve),
    };

    public static FleetEntry Intro { get; } = new(SportsCars.Solis, EngineVoice.Twelve);
}
