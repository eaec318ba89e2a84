namespace Quillmere.Game;

/// <summary>Each scene's screen controller sits on the object of one name, where buttons and services look for it.</summary>
public static class ScreenController
{
    public const string NodeName = "EventSystem";

    /// <summary>The scene's controller if it is of this type, else null.</summary>
    public static T? Find<T>() where T : class => World.Current.Scene.TryFind(NodeName)?.TryGet<T>();
}
