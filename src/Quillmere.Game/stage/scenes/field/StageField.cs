namespace Quillmere.Game;

/// <summary>The field of a stage: the player, the companion, the camera and the floor, all below <see cref="Root"/>.</summary>
sealed record StageField(Node Root, PlayerCtrl Player, IdCtrl Companion, PlayerCam Camera)
{
    public static StageField Build(int stageCode, bool nightmare, Stick stick)
    {
        var companion = SleeperRig.Companion();
        var player = SleeperRig.Player(stick, companion);
        var camera = CameraOn(player).Holding(AirRig.Build(stageCode, nightmare));

        // The player comes first: what follows it steps after it.
        var root = new Node("field", player, companion, camera, FloorRig.Build(stageCode, nightmare));
        return new StageField(root, player.Get<PlayerCtrl>(), companion.Get<IdCtrl>(), camera.Get<PlayerCam>());
    }

    static Node CameraOn(Node player)
    {
        var lens = new Camera { Size = Tables.Tuning.StageCamSize };
        return new Node("Main Camera").Tagged(ContactTags.Camera).With(
            lens,
            new CircleCollider(0.3f) { IsTrigger = true, Filter = ContactFilters.Camera },
            new PlayerCam { player_cam = lens, target_tr = player, size_set_value = 0.125f, size_set_delay = Time.Step, shift_set_speed = 18 });
    }
}
