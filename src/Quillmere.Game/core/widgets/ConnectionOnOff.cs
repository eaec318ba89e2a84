namespace Quillmere.Game;

/// <summary>Makes its image or label stop the pointer while the game is offline, so that what lies behind cannot be pressed.</summary>
public sealed class ConnectionOnOff : Component, IUpdate
{
    public void Update()
    {
        if (Node.Graphic is not null)
            Node.CatchesPointer = !WebModule.instance.CONNECTION;
    }
}
