/*
 * Registers the road pieces' templates and lightmaps with the ResourceStore, each numbered piece
 * behind a Lazy that its template and its lightmap share, so whichever is asked for first builds
 * it for both.
 */
namespace Brimlane.Content;

/// <summary>The eleven road pieces, "Map100" onward, and the bare one of low-end devices.</summary>
static class RoadPieces
{
    const int FirstNumber = 100;

    /// <summary>
    /// A place's index sets its map number, road line, seed and lightmap name, so reordering this
    /// list changes them all, and a twelfth entry would need a "Map111" line in RoadLine.
    /// </summary>
    static readonly Place[] Places =
    [
        new Meadow(),
        new PineForest(),
        new Farmland(),
        new Coast(),
        new Suburb(),
        new Canyon(),
        new SuspensionBridge(),
        new Tunnel(),
        new Docks(),
        new Downtown(),
        new TollPlaza(),
    ];

    public static void Register()
    {
        foreach (var (index, place) in Places.Index())
        {
            var name = $"Map{FirstNumber + index}";
            var piece = Register(name, RoadLine.Of(name), place, seed: index);
            ResourceStore.Register($"LightmapTexture/Playing-{index}", () => piece.Value.Lightmap);
        }

        Register("Map100_low", RoadLine.Of("Map100"), new Pasture(), seed: 0);
    }

    static Lazy<RoadPiece> Register(string name, RoadLine line, Place place, int seed)
    {
        var piece = new Lazy<RoadPiece>(() => new RoadPiece(line, place, seed));
        ResourceStore.RegisterTemplate($"Map/{name}", () => piece.Value.Build(name));
        return piece;
    }
}
