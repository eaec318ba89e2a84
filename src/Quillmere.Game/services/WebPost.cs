namespace Quillmere.Game;

/// <summary>A developer's probe for a server: in the lobby, the Return key posts a text as a form.</summary>
public sealed class WebPost : Component, IUpdate
{
    public required string serverURL;
    public required string sendValue;

    public void SendData(string data) => Run(PostData(data));

    void IUpdate.Update()
    {
        if (!Input.Current.ReturnPressed || !GameMgr.instance.IsInLobby)
            return;

        GameMgr.instance.main_ui.main_menu_fade_effect();
        SendData(sendValue);
    }

    protected override void OnCreated() => Singleton<WebPost>.ClaimAndKeep(this);

    IEnumerator<Wait> PostData(string data)
    {
        var call = Services.Web.PostForm(serverURL, "value", data);
        while (call.Answer is null)
            yield return Wait.Frame;

        if (call.Answer.IsSuccess)
            Log.Info("Data sent successfully!");
        else
            Log.Error("Failed to send data: " + call.Answer.Error);
    }
}
