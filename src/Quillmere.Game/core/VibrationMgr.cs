namespace Quillmere.Game;

/// <summary>Where a phone would buzz. A desktop has nothing to shake, so these do nothing; the camera's shake tells of a hit.</summary>
public static class VibrationMgr
{
    public static void Vibrate()
    {
    }

    public static void Vibrate(long milliseconds)
    {
    }

    public static void Vibrate(long[] pattern, int repeat)
    {
    }

    public static void Cancel()
    {
    }
}
