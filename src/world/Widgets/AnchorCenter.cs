using Sundrift.Engine.Ui;

namespace Sundrift.World.Widgets;

/// <summary>Pins an element to the middle of its parent, at a place and size noted beforehand.</summary>
public sealed class AnchorCenter : UiComponent
{
    public Vector3 _cachePosition { get; set; }

    public Vector2 _cacheSizeDelta { get; set; }

    public void CacheData()
    {
        (_cachePosition, _cacheSizeDelta) = (Element.LocalPosition, Element.Size);
        Log.Info(Element.Position.ToString());
    }

    protected override void OnFirstFrame()
    {
        Element.AnchorMin = Element.AnchorMax = new Vector2(0.5f);
        Element.AnchoredPosition = _cachePosition.AsVector2();
        Element.SizeDelta = _cacheSizeDelta;
    }
}
