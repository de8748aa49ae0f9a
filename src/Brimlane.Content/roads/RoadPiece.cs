/*
 * Turns one road line and one place into meshes and colliders, and assembles scene objects from
 * them on request. The constructor sets up what is shared: a lazy PieceModel, which the lightmap
 * and the mesh parts draw on, and collision strips traced along the line. Build then makes a fresh
 * tree of children on each call but hands every copy the same meshes, materials and colliders, so
 * altering one of those alters all copies.
 */
namespace Brimlane.Content;

/// <summary>One kind of road piece: the meshes and colliders that all its copies share.</summary>
sealed class RoadPiece
{
    // The distances ahead between which scenery.glsl fades a piece into the sky.
    const float FadeFrom = 290;
    const float FadeTo = 395;

    const float GroundHalfWidth = 9;
    const float WallBottom = -2;
    const float WallTop = 4;

    readonly RoadLine line;
    readonly Place place;
    readonly List<(string Name, Mesh Mesh, MaterialPair Materials)> parts = [];
    readonly (string Name, int Layer, CollisionMesh Mesh)[] colliders;

    public RoadPiece(RoadLine line, Place place, int seed)
    {
        (this.line, this.place) = (line, place);
        var model = new Lazy<PieceModel>(() => new PieceModel(place, line, seed));
        Lightmap = ShadeMap.Of(line, model);

        void Part(string name, Func<PieceModel, Geometry> pick, MaterialPair materials) =>
            parts.Add((name, new Mesh(() => (pick(model.Value).Vertices, pick(model.Value).Indices)), materials));

        Part("road", built => built.Road, SceneryMaterials.Road(Lightmap));
        Part("land", built => built.Land, SceneryMaterials.Land(Lightmap));
        Part("props", built => built.Props, SceneryMaterials.Props);
        Part("boards", built => built.Boards, SceneryMaterials.Boards);
        Part("halos", built => built.Halos, SceneryMaterials.Halos);
        if (place.WaterLevel is not null)
        {
            Part("water", built => built.Water, SceneryMaterials.Water);
        }

        if (place.HasFacades)
        {
            Part("facades", built => built.Facades, SceneryMaterials.Facades);
        }

        // The ground reaches 9 m each way, 2.24 m past the rails at 6.76 m, so the floor does not
        // end at the walls' feet.
        colliders =
        [
            ("ground", RaceLayers.Ground, CollisionMesh.Strip(Edge(-GroundHalfWidth), Edge(GroundHalfWidth))),
            ("left", RaceLayers.Rail, Wall(-RoadLine.HalfWidth)),
            ("right", RaceLayers.Rail, Wall(RoadLine.HalfWidth)),
            ("middle", RaceLayers.Divider, Wall(0)),
        ];
    }

    public Texture Lightmap { get; }

    public SceneObject Build(string name)
    {
        var piece = new SceneObject(name);
        foreach (var (part, mesh, materials) in parts)
        {
            var child = piece.Child(part);
            child.Layer = RaceLayers.Backdrop;
            // Focus is the piece's far end, so Reach adds the piece's length to the fade: when the
            // end is 595 m ahead, the start is about 395 m ahead, just at FadeTo.
            child.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = materials.Near,
                FarMaterial = materials.Far,
                Focus = line.Position(RoadLine.Length),
                FarFrom = FadeFrom,
                Reach = FadeTo + RoadLine.Length,
            });
        }

        // Only the middle of the piece is sampled, so a place that is open to the sky at z = 100
        // gets no Roof.
        if (place.Indoors(RoadLine.Length / 2) > 0)
        {
            piece.Add(new Roof(place));
        }

        var solid = piece.Child("Collider");
        foreach (var (part, layer, mesh) in colliders)
        {
            var child = solid.Child(part);
            child.Layer = layer;
            child.Add(new MeshCollider { Mesh = mesh });
        }

        // The line ends level and heading along +z, so this box needs no turn to stand square
        // across the road's end.
        piece.Child("connect", line.Position(RoadLine.Length)).Add(new BoxCollider { Size = new(30, 20, 1) });
        return piece;
    }

    CollisionMesh Wall(float across) => CollisionMesh.Strip(Edge(across, WallBottom), Edge(across, WallTop));

    /// <summary>
    /// The extra step puts a point at the very end, z = 200. The cast drops any remainder, so
    /// Segment has to divide Length or the colliders stop short of the next piece.
    /// </summary>
    Vector3[] Edge(float across, float height = 0) =>
    [
        .. Enumerable.Range(0, (int)(RoadLine.Length / PieceModel.Segment) + 1)
            .Select(step => line.Position(step * PieceModel.Segment, across) + Vector3.UnitY * height),
    ];
}
