/*
 * Enters the garage as a regular player with fixed cash and diamonds, then goes through the
 * customise tabs and the workshop modes by the labels of their controls. Each step begins on the
 * screen where the last one ended and purchases draw on the same purse, so steps can't be
 * reordered or dropped freely.
 */
using Sundrift.Playtest.Touring;

namespace Sundrift.Playtest.Tours;

/// <summary>Every tab of the customise screen, and every mode of the workshop.</summary>
internal sealed class CustomiseTour : Tour
{
    protected override void Walk()
    {
        Start(Garages.Launch);
        Garages.BeRegular(cash: 12_450, diamonds: 86);
        Host.WaitForHome();
        Visit("badges", "GARAGE");
        Visit("paint", "CUSTOMISE", "Crimson", "Buy", "Graphite");
        Visit("rims", "RIMS", "Turbine");
        Visit("rim-colour", "RIM COLOUR", "Champagne");
        Visit("windows", "WINDOWS", "Ocean");
        Visit("calipers", "CALIPERS", "Cyan");
        Visit("livery", "LIVERY", "Stripes", "Buy");

        // Back leaves the customise screen first, since the workshop is entered from outside it.
        Visit("workshop-upgrades", "Back", "WORKSHOP", "Buy", "TYRES", "Buy", "Buy");
        Visit("workshop-paint", "PAINT", "Cobalt");
        Visit("workshop-rims", "RIMS", "Lattice");
        Visit("workshop-windows", "WINDOWS", "Amber");
        // Sliders are set between choosing a mode and the stop, so the visit that follows names no
        // controls and only takes in what is already on screen.
        Host.Choose("COLOUR MIXER");
        Host.Slide("HUE", 0.47f);
        Host.Slide("GLOSS", 0.3f);
        Visit("workshop-mixer");
        Host.Choose("INK");
        Host.Slide("SATURATION", 1);
        Host.Slide("HUE", 0.15f);
        Visit("workshop-ink");
        Host.Choose("STANCE");
        Host.Slide("CAMBER", 0.8f);
        Visit("workshop-stance");
    }
}
