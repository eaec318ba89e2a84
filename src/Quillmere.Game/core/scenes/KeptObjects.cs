namespace Quillmere.Game;

/// <summary>The services that come with the title and stay for good, in the order in which they are created and started.</summary>
static class KeptObjects
{
    public static Node Build() => new(
        "services",
        Service(new GameMgr()).Holding(CheatLabels.Build()),
        Service(new PushNotification()), // Before the data, so that the save on minimising has its marks.
        Service(new DataBase()),
        Service(new DataBoxInstance()),
        Service(new Inventory()),
        Service(new MissionModule()),
        Service(new EnergyModule()),
        Service(new AlbaModule()),
        Service(new TimeModule()),
        Service(new WebModule()),
        Service(new BlockChecking()),
        Service(new SoundMgr()),
        Service(new ResolModule()),
        UIParticles.Build(),
        TouchEffect.Build(),
        ServiceObjects.Build());

    public static Node Service<T>(T component) where T : Component => new Node(typeof(T).Name).With(component);
}
