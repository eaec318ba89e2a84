namespace Quillmere.Game;

/// <summary>Builds a stage's endless floor, with its props strewn over it.</summary>
static class FloorRig
{
    /// <summary>The side of a floor picture, in world units.</summary>
    const float Patch = 8;
    const int PatchesAcross = 4;
    const float Tile = Patch * PatchesAcross;

    /// <summary>How far out the sensors lie: past the tile's middle, so that pacing to and fro does not keep moving the floor.</summary>
    const float SensorDistance = Tile / 2 + 1.5f;

    /// <summary>Of the four quarters of a patch, the share that gets a prop.</summary>
    const float PropShare = 0.55f;

    static readonly Vector2[] Quarters = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    // Props are dimmed, so that nobody takes one for a pickup.
    static readonly Color DreamShade = Color.Hex(0xf0ecfa);
    static readonly Color NightmareShade = Color.Hex(0xe0c4d4);

    public static Node Build(int stageCode, bool nightmare)
    {
        string dream = stageCode == StageScene.TowerCode ? "tower" : $"dream-{stageCode + 1}";
        string place = nightmare ? $"nightmare-{stageCode + 1}" : dream;

        // A nightmare keeps its dream's props beside its own.
        Picture[] props = [.. PropsOf(dream), .. PropsOf(place), .. PropsOf(place)];
        Node[] tiles = [.. Enumerable.Range(0, 4).Select(_ => BuildTile($"floors/{place}", props, nightmare ? NightmareShade : DreamShade))];
        var area = new Node(
            "trigger-area",
            Sensor(TileTrigger.TriggerAreaCase.Top, Vector2.UnitY),
            Sensor(TileTrigger.TriggerAreaCase.Bottom, -Vector2.UnitY),
            Sensor(TileTrigger.TriggerAreaCase.Left, -Vector2.UnitX),
            Sensor(TileTrigger.TriggerAreaCase.Right, Vector2.UnitX));
        return new Node("floor", [.. tiles, area]).OnLayer(Layers.Floor).With(new TileCtrl { ta_move_value = Tile, trigger_area_tr = area, tile_tr = tiles });
    }

    static IEnumerable<Picture> PropsOf(string place) => World.Current.Host.Assets.Pictures.All
        .Where(picture => picture.Name.StartsWith($"props/{place}-", StringComparison.Ordinal))
        .OrderBy(picture => picture.Name, StringComparer.Ordinal);

    static Node BuildTile(Picture ground, Picture[] props, Color shade) => new Node("tile").Holding(
        Enumerable.Range(0, PatchesAcross * PatchesAcross).Select(i => BuildPatch(ground, props, shade)
            .At((new Vector2(i % PatchesAcross, i / PatchesAcross) + new Vector2(0.5f - PatchesAcross / 2f)) * Patch)));

    static Node BuildPatch(Picture ground, Picture[] props, Color shade)
    {
        var patch = new Node("patch") { CullRadius = Patch * 0.6f }.With(new Sprite(ground));
        foreach (var quarter in Quarters.Where(_ => Rand.Range(0f, 1f) < PropShare))
        {
            patch.Add(new Node("prop")
                .With(new Sprite(props[Rand.Range(0, props.Length)]) { Color = shade })
                .At(quarter * Patch / 4 + Scatter.Within(1.3f, 1.3f))
                .Turned(Rand.Range(-12f, 12f))
                .Scaled(Rand.Range(0.95f, 1.25f))
                .OnLayer(Layers.Props));
        }

        return patch;
    }

    static Node Sensor(TileTrigger.TriggerAreaCase side, Vector2 way) => new Node("sensor")
        .At(way * SensorDistance)
        .Turned(way.Angle())
        .With(new TileTrigger { ta_case = side }, new BoxCollider(1, 2 * SensorDistance) { IsTrigger = true, Filter = ContactFilters.FloorSensor });
}
