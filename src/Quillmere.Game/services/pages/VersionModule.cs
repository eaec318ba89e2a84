using System.Globalization;

namespace Quillmere.Game;

/// <summary>Asks once, at launch, for the newest version, and has the title say so if this one is older.</summary>
public sealed class VersionModule : Component
{
    public float CURRENT_VER = 1.0f;
    public float LATEST_VER;
    public string VERSION_URL = "";

    TitleUI? canvas;

    public static VersionModule instance => Singleton<VersionModule>.Instance;

    public float get_vetsion() => CURRENT_VER;

    public void version_check()
    {
        // A slow answer may find the title gone.
        if (CURRENT_VER < LATEST_VER && canvas != null)
            canvas.show_need_update();
    }

    protected override void OnCreated()
    {
        canvas = ScreenController.Find<TitleUI>();
        if (Singleton<VersionModule>.ClaimAndKeep(this))
            VERSION_URL = Services.Settings.VersionUrl;
    }

    protected override void OnStarted() => new PageReader().Read(this, VERSION_URL, ReadPage);

    void ReadPage(WebAnswer answer)
    {
        string text = new TagPage(answer.Body).Text("<*", "*>");
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float version) || !float.IsFinite(version))
            return;

        LATEST_VER = version;
        version_check();
    }
}
