namespace Quillmere.Game;

/// <summary>The crystals and pickups on the field. It keeps their number down by merging the crystals that are out of view.</summary>
public sealed class ObjPool : Component
{
    /// <summary>By <see cref="PickupIndex"/>.</summary>
    public required Func<Node>[] objs;

    /// <summary>The scatter of a drop.</summary>
    public required float pos_rand;

    Pool[] obj_pools = [];

    public Node get_obj(PickupIndex index, Node tr) => obj_pools[(int)index].Take(tr.WorldPosition + Scatter.Within(pos_rand, pos_rand));

    /// <summary>Everything on the field flies to the player.</summary>
    public void is_magnet()
    {
        foreach (var child in Node.Children)
        {
            if (!child.Active)
                continue;

            child.TryGet<EXPcrystal>()?.magnet_process();
            child.TryGet<ObjCtrl>()?.magnet_process();
        }
    }

    public void negatistal_merge()
    {
        int count = GatherUnseen(PickupIndex.Crystal);
        if (count > 0)
            PlaceMerged(count);
        GameMgr.instance.nm_processing = false;
    }

    public void negatistal_ex_merge()
    {
        int sum = GatherUnseen(PickupIndex.MergedCrystal);
        if (sum > 0)
        {
            var merged = PlaceMerged(sum);
            Log.Info($"Merge Exp Value!!! SUM!! : {sum}");
            Log.Info($"<EXPcrystal>().merge_ex_value : {merged.merge_ex_value}");
        }

        GameMgr.instance.nm_processing = false;
    }

    protected override void OnCreated() => obj_pools = [.. objs.Select(template => new Pool(Node, template))];

    protected override void OnStarted() => GameMgr.instance.obj_pool = this;

    /// <summary>Removes the crystals of a kind that are out of view, and returns how many plain ones they were worth.</summary>
    int GatherUnseen(PickupIndex kind)
    {
        var nodes = obj_pools[(int)kind].Nodes;
        var view = World.Current.View;
        int worth = 0;
        for (int i = 0; i < nodes.Count; i++)
        {
            // One that was dropped in this very frame has not been seen yet, so its position has to tell.
            if (!nodes[i].Active || view.Contains(nodes[i].WorldPosition) || nodes[i].Get<EXPcrystal>() is not { in_camera: false } crystal)
                continue;

            if (crystal.is_merge)
                Log.Info($"fIND!!! : {crystal.merge_ex_value}");
            worth += crystal.is_merge ? crystal.merge_ex_value : 1;
            nodes[i].Active = false;
        }

        return worth;
    }

    EXPcrystal PlaceMerged(int worth)
    {
        var point = GameMgr.instance.enemy_spawner.get_spawn_tr(EnemySpawner.AnyPoint);
        var merged = get_obj(PickupIndex.MergedCrystal, point).Get<EXPcrystal>();
        merged.merge_ex_value = worth;
        return merged;
    }
}
