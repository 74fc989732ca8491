using Emberwing.Platform.Graphics.Renderers;
using Emberwing.Platform.Physics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Base of the parts of the bullet-pattern machine. What it looks up on its object, it keeps.</summary>
public abstract class PyxBehaviour : Behaviour
{
    public Renderer? Renderer => field ??= Self.Find<Renderer>();

    public Body? Body => field ??= Self.Find<Body>();
}
