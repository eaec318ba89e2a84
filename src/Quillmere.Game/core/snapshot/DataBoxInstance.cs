namespace Quillmere.Game;

/// <summary>Receives a snapshot from the account and has it applied.</summary>
public sealed class DataBoxInstance : Component
{
    public static DataBoxInstance instance => Singleton<DataBoxInstance>.Instance;

    /// <summary>The snapshot that was restored last. It has passed its checks.</summary>
    public DataBox? received { get; private set; }

    /// <summary>Restores a snapshot. One that is short or out of range changes nothing, and gives false.</summary>
    public bool set_data(DataBox data_box)
    {
        if (data_box.find_fault() is not null)
            return false;

        received = data_box;
        DataBase.instance.IMPORT_DATA_BOX(this);
        return true;
    }

    protected override void OnCreated() => Singleton<DataBoxInstance>.ClaimAndKeep(this);
}
