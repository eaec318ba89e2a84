namespace Quillmere.Game;

/// <summary>Records what the store granted and when a block was shown. Nothing is ever read back.</summary>
public sealed class EventLogModule : Component
{
    public static EventLogModule instance => Singleton<EventLogModule>.Instance;

    static IEventLog m_Reference => Services.EventLog;

    public void WritePurchaseData(string userId, string timeStamp, string productValue) => m_Reference.Write("purchase", userId, timeStamp, productValue);

    public void WriteBlockData(string userId, string timeStamp, string blockCase) => m_Reference.Write("BLOCK", userId, timeStamp, blockCase);

    protected override void OnCreated() => Singleton<EventLogModule>.ClaimAndKeep(this);
}
