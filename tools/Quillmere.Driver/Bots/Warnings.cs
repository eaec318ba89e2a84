namespace Quillmere.Driver;

/// <summary>Reads the marks that bosses put on the ground before an attack.</summary>
static class Warnings
{
    const float NeedleRadius = 0.35f;

    // What lands in a circle hurts the most, a lane the least.
    const float CircleDread = 5;
    const float ConeDread = 1;
    const float LaneDread = 0.5f;

    /// <summary>Adds every mark at or below a node.</summary>
    public static void Gather(Node node, List<Threat> threats)
    {
        if (!node.Active)
            return;
        if (node.Graphic is Sprite { Picture: { } picture } && picture.Name.StartsWith("hazards/warning-", StringComparison.Ordinal))
            Read(node, picture, threats);
        else if (node.TryGet<B7CurseNeedle>() is not null)
            threats.Add(new Threat(Shape.Circle(node.WorldMatrix, default, NeedleRadius), default, CircleDread, Chases: false));
        foreach (var child in node.ChildList)
            Gather(child, threats);
    }

    static void Read(Node node, Picture picture, List<Threat> threats)
    {
        var (middle, size) = (picture.Ink.Center * Picture.WorldUnit, picture.Ink.Size * Picture.WorldUnit);
        switch (picture.Name)
        {
            case "hazards/warning-circle#rim":
                threats.Add(new Threat(Shape.Circle(node.WorldMatrix, middle, size.X / 2), default, CircleDread, Chases: false));
                break;
            case "hazards/warning-line#rim":
                threats.Add(new Threat(Shape.Box(node.WorldMatrix, middle, size, rounded: false), default, LaneDread, Chases: false));
                break;

            // A cone follows its victim, so all of its reach is unsafe.
            case "hazards/warning-cone#rim":
                threats.Add(new Threat(Shape.Circle(node.WorldMatrix, default, size.X), default, ConeDread, Chases: false));
                break;
        }
    }
}
