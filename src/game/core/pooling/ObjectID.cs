using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core.Pooling;

/// <summary>The tag by which a pooled instance finds its pool again.</summary>
public sealed class ObjectID : Behaviour
{
    private int ID = -1;

    public int GetID() => ID;

    public void SetID(int id) => ID = id;
}
