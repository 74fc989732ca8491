using Emberwing.Game.Interface.Effects.Beams;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Effects.Motion;

/// <summary>Has a beam's impact marker show all its parts.</summary>
internal sealed class FullImpact : Behaviour
{
    protected override void OnEnabled() => Self.Get<GeroBeamHit>().SetViewPat(true);
}
