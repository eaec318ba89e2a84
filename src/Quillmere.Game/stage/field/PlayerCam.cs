namespace Quillmere.Game;

/// <summary>The stage's camera: it follows, zooms, slides, and visits a boss. All but the following run on real time.</summary>
public sealed class PlayerCam : Component, IStep
{
    /// <summary>How far above the field it hangs. It makes <see cref="GameMgr.cam_dir"/> shrink as a slide closes in.</summary>
    const float Height = 10;

    public required Camera player_cam;
    public required Node target_tr;

    /// <summary>The change of size in each step of a zoom.</summary>
    public required float size_set_value;
    public required float size_set_delay;
    public required float shift_set_speed;

    /// <summary>A focus sequence runs, and only its own requests are heard.</summary>
    public bool fcm_processing;
    public bool is_target_shifting;

    /// <summary>The first of the two motions that end a focus is over.</summary>
    bool fcm_ui_process_allow;
    float cmd_camera_size;
    Routine csp_ctn;
    Routine cts_ctn;
    Routine fcrc_ctn;

    public bool is_currect_size() => player_cam.Size == cmd_camera_size;

    public Vector2 get_target_pos() => target_tr.WorldPosition;

    public void tuto_event_set(Node target_tr) => this.target_tr = target_tr;

    public void set_cam_size(float target_size, bool cmd, string fcm_ui_process)
    {
        if (fcm_processing && !cmd)
            return;
        csp_ctn.Stop();
        cmd_camera_size = target_size;
        csp_ctn = Run(cam_sizing_process(target_size, fcm_ui_process));
    }

    /// <summary>Slides to an object and follows it from then on. A time scale other than 1 is set on arrival.</summary>
    public void shift_cam_target(Node tr, bool cmd, float time_scale, string fcm_ui_process)
    {
        if (fcm_processing && !cmd)
            return;
        is_target_shifting = true;
        cts_ctn.Stop();
        cts_ctn = Run(cam_target_shift(tr, time_scale, fcm_ui_process));
    }

    /// <summary>Shows an object close up for some real seconds. The HUD hears <paramref name="ui_process"/> now, and again with "_R" once the camera is back.</summary>
    public void focus_cam_move(Node target_tr, Node return_tr, float cam_size, float duration, string ui_process, float time_scale)
    {
        fcm_processing = true;
        fcm_ui_process_allow = false;
        fcrc_ctn.Stop();
        set_cam_size(cam_size, true, "");
        shift_cam_target(target_tr, true, time_scale, "");
        fcrc_ctn = Run(focus_cam_return_cool(duration, return_tr, ui_process, time_scale));
        GameMgr.instance.fcm_ui_process_handler(ui_process);
    }

    /// <summary>Stays where it is. The HUD hears no more of the focus sequence.</summary>
    public void AbandonFocus() => StopRoutines();

    public void Step()
    {
        if (!is_target_shifting)
            Node.Position = target_tr.WorldPosition;
    }

    protected override void OnCreated() => cmd_camera_size = player_cam.Size;

    protected override void OnStarted() => GameMgr.instance.cam_dir = Vector2.Zero;

    IEnumerator<Wait> cam_sizing_process(float target_size_, string fcm_ui_process)
    {
        // Steps are counted by the clock, so that a zoom takes as long at any frame rate.
        for (float steps = 1; ; steps = Time.RealDelta / size_set_delay)
        {
            float gap = target_size_ - player_cam.Size;
            if (MathF.Abs(gap) <= size_set_value * steps)
                break;
            player_cam.Size += MathF.CopySign(size_set_value * steps, gap);
            yield return Wait.Frame;
        }

        player_cam.Size = target_size_;
        Handshake(fcm_ui_process);
    }

    IEnumerator<Wait> cam_target_shift(Node tr, float time_scale, string fcm_ui_process)
    {
        while (true)
        {
            Node.Position = Node.Position.MoveTowards(tr.WorldPosition, shift_set_speed * Time.RealDelta);
            var gap = tr.WorldPosition - Node.Position;
            GameMgr.instance.cam_dir = gap / new Vector3(gap, Height).Length();
            if (gap == Vector2.Zero)
                break;
            yield return Wait.Frame;
        }

        target_tr = tr;
        is_target_shifting = false;
        if (time_scale != 1)
            Time.Scale = time_scale;
        Handshake(fcm_ui_process);
    }

    IEnumerator<Wait> focus_cam_return_cool(float duration, Node return_tr, string ui_process, float time_scale)
    {
        yield return Wait.RealSeconds(duration);
        if (time_scale != 1)
            Time.Scale = 1;
        if (ui_process == "Boss Die")
            GameMgr.instance.focus_line_unactive_handler();
        set_cam_size(GameMgr.instance.stage_cam_size, true, ui_process);
        shift_cam_target(return_tr, true, 1, ui_process);
    }

    void Handshake(string ui_process)
    {
        if (!fcm_processing || ui_process == "")
            return;
        fcm_ui_process_allow = !fcm_ui_process_allow;
        if (fcm_ui_process_allow)
            return;
        GameMgr.instance.fcm_ui_process_handler(ui_process + "_R");
        fcm_processing = false;
    }
}
