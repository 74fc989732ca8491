using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects.Beams;

/// <summary>The look of a beam, which all the parts of a template take from the one on its root.</summary>
public sealed class BeamParam : Behaviour
{
    public Color BeamColor = Color.White;
    public float AnimationSpd = 0.1f;
    public float Scale = 1;
    public float MaxLength = 32;

    /// <summary>Set to end a bending beam, which then fades out and destroys itself.</summary>
    public bool bEnd;

    /// <summary>Labels the template as a bending beam.</summary>
    public bool bGero;

    /// <summary>The look on the topmost object above a part, if there is one.</summary>
    public static BeamParam? OnRootOf(Behaviour part) => part.Self.Root.Find<BeamParam>();

    public void SetBeamParam(BeamParam param) =>
        (BeamColor, AnimationSpd, Scale, MaxLength) = (param.BeamColor, param.AnimationSpd, param.Scale, param.MaxLength);

    protected override void OnFirstFrame() => SetBeamParam(OnRootOf(this) ?? this);
}
