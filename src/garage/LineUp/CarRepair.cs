using Sundrift.Engine.Storage;
using Sundrift.Monetisation.Ads;
using Sundrift.Monetisation.Remote;
using Sundrift.State;
using Sundrift.State.Saves;
using Sundrift.Vehicles;

namespace Sundrift.Garage.LineUp;

/// <summary>Shows the damage of the car on show, and mends it for an advertisement.</summary>
public sealed class CarRepair : Component
{
    private const int FullHealth = 99;
    private const int WorthMending = 80;

    public required SceneObject fixCarBtn { get; init; }

    private static string HealthKey => TheManager.currentCarID + ProfileKeys.OfCar.Health;

    public void Refresh()
    {
        int health = Math.Clamp(Preferences.GetInt(HealthKey, FullHealth), 0, FullHealth);
        TheManager.carKeeper.brokenEffect.ChangeEffect(health);
        fixCarBtn.IsActive = health <= WorthMending;
    }

    public void Callback_RepaireCarButton()
    {
        FirebaseEvent.LogEvent("menu_click_repaire_car");
        AdsManager.ShowRewardVideo("repaire_car", () => StartRoutine(Mend(TheManager.carController)));
    }

    private IEnumerator<Wait> Mend(CarController car)
    {
        TheManager.RepairCarBody();
        Preferences.SetInt(HealthKey, FullHealth);
        Refresh();

        // Saved as soon as it is straight: the player may drive off in a moment.
        yield return Wait.Until(() => !car.IsRepairRequested);
        car.SaveBrokenMesh();
    }
}
