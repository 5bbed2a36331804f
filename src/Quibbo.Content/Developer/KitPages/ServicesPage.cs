/*
 * Shows widgets whose look depends on the version, the connection, a stored value or the screen's
 * edge. Each widget is made before its exhibit, since the exhibit needs it again: to place its
 * label, to call its methods from the arrow keys, or to show and hide it.
 */
using static Quibbo.Content.Exhibits;

namespace Quibbo.Content;

/// <summary>The kit's page of the widgets that depend on the device, the network or the save.</summary>
static class ServicesPage
{
    [KitPage("Services", order: 15)]
    static void Fill(Box page)
    {
        // Each label is both shown and handed to the component that controls it.
        var (version, offline) = (Kit.Heading().Stretched(), Kit.Heading().Saying("Offline").Stretched());
        // The status label becomes visible because the exhibit lists it separately. The id differs
        // from the counter's, so the two values are stored apart.
        var flag = new SyncDemoBool
        {
            _status = Status(),
            _value = new() { id = "kit_flag" },
        };
        var count = new SyncDemoInt
        {
            _status = Status(),
            _value = new() { id = "kit_count" },
        };
        var link = new ButtonOpenLink { _url = new() { link = "https://example.com/" } };
        // Attached to the card and called by the two turns below, so it must be one instance.
        var edge = new UIShowHideAnimation();
        page.Shelf(
            430,
            260,
            Exhibit("Version", version, new VersionText { _versionText = version }),
            Exhibit("Shown with no connection", offline, new ShowIfNoInternetConnection { target = offline.Owner }),
            Exhibit("Opens the browser", link.Labelled("Link")),
            Exhibit("Synced flag", flag, flag._status, Key(flag.Flip, Icons.Restart, -130)),
            Exhibit(
                "Synced number",
                count,
                count._status,
                Key(count.ClickDown, Icons.ArrowDown, -130),
                Key(count.ClickUp, Icons.ArrowUp, 130)
            ),
            Exhibit(
                "From the screen's edge",
                Kit.Card(Palette.Coral, 90, 90)
                    .With(edge, new UISlideAnimation { slideInFromEdge = true, edge = UISlideAnimation.Edges.BOTTOM }),
                InTurn(() => edge.Show(), () => edge.Hide())
            )
        );
    }

    /// <summary>
    /// At 140 wide and centred, it reaches from -70 to 70, between the keys at -130 and 130.
    /// </summary>
    static Label Status() => Kit.Heading().Wide(140);

    static ButtonMethodCaller Key(Action call, Sprite icon, float x) =>
        Buttons.Calling(call).Iconic(Looks.Teal, icon).At(x, 0);
}
