using static Quillmere.Game.KeptObjects;

namespace Quillmere.Game;

/// <summary>The online services' share of the kept objects.</summary>
static class ServiceObjects
{
    public static Node Build()
    {
        var services = new Node(
            "online",
            Service(new GameServicesModule()), // First, so that the name is known when the mail page arrives.
            Service(new NoticeModule()),
            Service(new PostModule()),
            Service(new VersionModule()),
            Service(new AdvertModule { Service = new InterludeService() }),
            Service(new EventLogModule()),
            Service(new SaveWatcher()));

        if (Services.Settings is { Developer: true, FormUrl.Length: > 0 } settings)
            services.Add(Service(new WebPost { serverURL = settings.FormUrl, sendValue = settings.FormValue }));

        return services;
    }
}
