namespace Quillmere.Engine;

/// <summary>The running world's tables and texts, by path without the ending: "tables/weapons".</summary>
public static class Content
{
    /// <summary>A fresh copy, for what the game changes as it plays.</summary>
    public static T Load<T>(string name) => Load<T>(World.Current.Host.Assets, name);

    /// <summary>The one copy, read on first use. It is shared between worlds: never change it.</summary>
    public static T Shared<T>(string name) where T : class
    {
        var assets = World.Current.Host.Assets;
        return (T)assets.SharedFiles.GetOrAdd((name, typeof(T)), static (key, assets) => Load<T>(assets, key.Name), assets);
    }

    static T Load<T>(Assets assets, string name)
    {
        assets.Reading?.Invoke(name);
        return Yaml.Load<T>(Path.Combine(assets.Folder, name + ".yaml"), assets.Pictures);
    }
}
