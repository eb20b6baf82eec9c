namespace Sundrift.Content.Island.Geometry;

/// <summary>The atlas's lettered boards, four to a page. Every name is invented or a common noun.</summary>
public static class Signs
{
    public const int RowsPerPage = 4;
    public const string Garage = "Garage";
    public const string Street = "Palm Way";

    /// <summary>Each shop, with the window display that suits it.</summary>
    public static IReadOnlyList<(string Name, int Window)> Shops { get; } =
    [
        ("Gelato", 2), ("Surf Shop", 1), ("Bakery", 0), ("Sun Cafe", 5), ("Noodles", 4), ("Records", 3),
        ("Flowers", 0), ("Taco Tide", 5), ("Books", 3), ("Juice Bar", 2), ("Barber", 4), ("Market", 0),
        ("Pizza", 5), ("Arcade", 3), ("Diner", 4), ("Dive Club", 1), ("Tea Room", 2), ("Pharmacy", 0),
        ("Kites", 1), ("Oysters", 5), ("Cameras", 3), ("Deli 24", 0), ("Waffles", 4), ("Toys", 3),
        ("Boards", 1), ("Tapas", 2), ("Hats", 0), ("Bistro", 5), ("Comics", 3), ("Espresso", 4),
        ("Sandals", 1), ("Grocer", 0),
    ];

    /// <summary>Road signs and the names of public buildings.</summary>
    public static IReadOnlyList<string> Notices { get; } =
    [
        Garage, Street, "Town Centre", "Coast Road", "Hill Road", "Vineyard Road", "Harbour Road", "Skyline Drive",
        "Summit Pass", "Windmill Lane", "Lighthouse", "Port", "Airport", "Stunt Park", "Drift Pad", "Runway",
    ];

    /// <summary>An upright board facing -Z, four times as wide as it is high.</summary>
    public static void ShopSign(this Pen pen, int shop, Vector3 foot, float width) =>
        Board(pen, Tile.Signs, shop, foot, width, glow: 0.9f);

    /// <inheritdoc cref="ShopSign"/>
    public static void Notice(this Pen pen, string text, Vector3 foot, float width) =>
        Board(pen, Tile.Notices, Notices.Index().First(notice => notice.Item == text).Index, foot, width, glow: 0.5f);

    private static void Board(Pen pen, Tile firstPage, int index, Vector3 foot, float width, float glow)
    {
        float row = index % RowsPerPage;
        pen.Panel(foot, width, width / RowsPerPage, new Surface(0xFFFFFF, firstPage + index / RowsPerPage, glow),
            new(0, (row + 1) / RowsPerPage, 1, row / RowsPerPage));
    }
}
