using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Labels an object as a shot effect.</summary>
public sealed class ShotBase : Behaviour
{
    public bool bEnd;
}
