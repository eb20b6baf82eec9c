using Sundrift.Engine.Storage;
using Sundrift.Engine.Ui.Pointers;
using Sundrift.World.Hud;

namespace Sundrift.Garage.Shop;

/// <summary>Puts a picture from the resources on a shop's entry.</summary>
public sealed class ShopIconSpawner : Component
{
    public const string Folder = "Misc";

    public required string iconNameToSpawn { get; init; }

    protected override void OnCreate() =>
        Resources.Require<Template<SceneObject>>($"{Folder}/{iconNameToSpawn}").Instantiate(Object);
}

/// <summary>Makes the button on its object pop up a card of information.</summary>
public sealed class ShopMapInfoButton : Component, IClickHandler
{
    public required SceneObject infoParent { get; init; }

    public void OnClick() => infoParent.Replay();

    void IClickHandler.OnPointerClick(PointerEvent pointer) => OnClick();
}

public sealed class ShopEnterKeeper : Component;

public sealed class ShopTriggerProperties : Component;
