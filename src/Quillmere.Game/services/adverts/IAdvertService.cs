namespace Quillmere.Game;

/// <summary>Where rewarded adverts come from. Callbacks come in a later frame, and at most once.</summary>
public interface IAdvertService
{
    /// <summary>Loads one advert, and reports it or else what went wrong.</summary>
    void Load(string unit, AdRequest request, Action<IRewardedAd?, string> done);
}

/// <summary>A loaded advert. It can be shown once.</summary>
public interface IRewardedAd
{
    /// <summary>What the service says about it, for the log.</summary>
    string ResponseInfo { get; }

    bool CanShow { get; }

    /// <summary>Shows it. If the player closes it early, <paramref name="earned"/> is never called.</summary>
    void Show(Action<AdReward> earned);
}

/// <summary>What the game tells the service about the player: nothing.</summary>
public readonly record struct AdRequest;

/// <summary>The service's word that an advert was watched to its end.</summary>
public readonly record struct AdReward(string Type, int Amount);
