using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>Gives the straight beam on its object the look of the template's root. Add it before the beam.</summary>
public sealed class GetColor_BeamLine : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (BeamParam.OnRootOf(this) is not { } look)
            return;

        BeamLine beam = Self.Get<BeamLine>();
        beam.BeamColor = look.BeamColor;
        beam.StartSize = look.Scale / 2;
        beam.AnimationSpd = look.AnimationSpd;
        beam.MaxLength = look.MaxLength;
    }
}
