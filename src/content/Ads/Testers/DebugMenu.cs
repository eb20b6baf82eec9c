/*
 * Builds the testers' menu: six pages behind tabs, a panel that holds them, and a small button
 * that opens it. Spawn makes the pages first, because their elements are needed twice, in the
 * panel and as references in the DebugManager that fills them. Tabs choose a page through
 * SelectPanels, and a component on each page lights its tab for as long as the page is shown.
 */
using Sundrift.Content.Common;
using Sundrift.Monetisation.Testers;

namespace Sundrift.Content.Ads.Testers;

/// <summary>The testers' menu of the advertising layer, and the floating button that opens it.</summary>
internal static class DebugMenu
{
    public static void Spawn()
    {
        // These three objects keep the controls of their pages, so the same instances must serve
        // the page list and the manager below. RemotePages supplies two of the pages.
        var texts = new RemotePages();
        var formats = new FormatsPage();
        var source = new SourcePage();
        (string Title, Element Page)[] pages =
        [
            ("FORMATS", formats.Page),
            ("REMOTE", texts.Values),
            ("VALIDATOR", texts.Reports),
            ("SOURCE", source.Page),
            ("ADS TEST", TestScreens.Facade()),
            ("NATIVE TEST", TestScreens.Native()),
        ];
        // The order of the list becomes the order of the tabs. The version label is made inside
        // the panel and handed out for the manager.
        Element panel = Panel(pages, out Label version);
        Canvas canvas = Kit.Canvas("Advertisement debug menu", SortOrders.AdsDebugMenu);
        Element opener = Opener(canvas.Element, panel);
        // The manager gets its labels and controls here by reference. A control added to a page
        // stays unknown to it until it is passed in as well.
        var menu = new DebugManager
        {
            versionText = version,
            debugCanvas = canvas,
            openDebugBtn = opener,
            debugPanel = panel,
            banner = formats.Banner,
            interstitial = formats.Interstitial,
            reward = formats.Rewarded,
            appOpen = formats.AppOpen,
            native = formats.Native,
            mrec = formats.Rectangle,
            firebaseText = texts.Status,
            adsConfigTexts = texts.Ads,
            customConfigTexts = texts.Custom,
            adCoreTexts = texts.Cores,
            admobNativeText = texts.NativeUnits,
            adCoreDebug = texts.Validation,
            configsSOText = texts.Settings,
            adjustStatusText = source.Status,
            adjustIDText = source.Token,
            adjustStartType = source.StartType,
            adjustNote = source.Note,
            adjustDetails = source.Details,
            adjustSourceImages = source.Plates,
            adjustSourceTexts = source.Names,
            adjustSourceNormalNetwork = source.Network,
            adjustAdsConfig = source.AdsInForce,
            adjustCustomConfig = source.CustomInForce,
        };
        // The source page and the manager need each other: the manager is built from the page's
        // controls, and the page calls back into the manager. Setting the callback afterwards
        // breaks the circle, and it has to happen before the menu is spawned and can be clicked.
        source.Chosen = menu.Adjust_OnClickUserSource;
        canvas.Object.IsPersistent = true;
        Stage.Spawn(canvas.With(opener, panel).Has(menu, new DebugToggle()));
        // Set after the spawn, so that the opener ends up active whatever the components did to it
        // as they started.
        opener.IsActive = true;
    }

    /// <summary>
    /// Half of the canvas height less the plate's own 36 sets its top edge against the top of the
    /// canvas: at 1080 the centre is 522 up, and 522 + 18 = 540. The area given for dragging is the
    /// whole canvas.
    /// </summary>
    private static Element Opener(Element area, Element panel) =>
        Kit.Plate(Place.Centre(-400, (Metrics.CanvasHeight - 36) / 2, 120, 36), Palette.Violet)
            .With(Kit.Caption(Place.Centre(0, 0), Icons.Bug, "ADS", TypeScale.Label))
            .Named("Open ads menu")
            .Has(new DragNetBtn { dragArea = area, debugPanel = panel })
            .Element;

    /// <summary>
    /// Puts the pages in hidden, with a tab for each, and leaves it to SelectPanels to show one.
    /// </summary>
    private static Element Panel((string Title, Element Page)[] pages, out Label version)
    {
        var tabs = new SelectPanels
        {
            BtnsParent = Kit.Row(Place.TopLeft(Metrics.Margin, Metrics.HeaderTop + 8), spacing: -12).Object,
            PanelsParent = Kit.Group("Pages", Place.Inset(Metrics.Margin, 132, Metrics.Margin, 88))
                .With(pages.Select(entry => entry.Page.Hidden())),
        };
        // The tab's index is also the page's place under PanelsParent, since both rows are filled
        // from the same array. Filtering or sorting just one of them would make tabs open the
        // wrong page.
        tabs.BtnsParent.With(pages.Select((entry, index) => Kit.Tab(Place.Sized(0, 64), entry.Title)
            .Pivoted()
            .Set(tab => entry.Page.Has(new SelectsWhileShown(tab)))
            .OnClick(() => tabs.Select(index))));

        // Held in a local first, because the close button's handler has to refer to the panel that
        // it sits in.
        Element panel = Kit.Group("Ads menu");
        return panel.Has(tabs).With(
            Kit.Dim(1),
            Kit.Scrim(),
            tabs.BtnsParent,
            Kit.Row(Place.TopRight(Metrics.Margin, Metrics.HeaderTop + 12), spacing: 8).With(
                Kit.Button(Place.Sized(0, Metrics.SmallButton), "CLEAR DATA", ButtonStyle.Danger, Icons.Bin)
                    .OnClick(DebugManager.ClearData),
                Kit.IconButton(Place.Auto, Icons.Close).Named("Close").GoesBack()
                    .OnClick(() => panel.IsActive = false)),
            tabs.PanelsParent,
            Kit.Note(Place.BottomLeft(Metrics.Margin, 32), "").As(out version));
    }

    /// <summary>
    /// Sits on a page but marks its tab, so the highlight follows the page itself, however it came
    /// to be shown or hidden, and not the click.
    /// </summary>
    private sealed class SelectsWhileShown(KitButton tab) : Component
    {
        protected override void OnEnable() => tab.IsSelected = true;

        protected override void OnDisable() => tab.IsSelected = false;
    }
}
