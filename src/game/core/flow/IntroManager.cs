using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;
using Emberwing.Platform.Tweens;

namespace Emberwing.Game.Core.Flow;

/// <summary>The clouds of the intro flight, which slide away when the run starts.</summary>
public sealed class IntroManager : Behaviour
{
    private const float ExitZ = -55;

    public required ParticleEffect introCloudEffect;
    public float completeIntroTime = 1.5f; // seconds

    /// <summary>None in a stage without an intro, and once the intro is over.</summary>
    public static IntroManager? instance => Current<IntroManager>.Value;

    /// <returns>The seconds that the closing move takes.</returns>
    public float CompleteIntro()
    {
        introCloudEffect.Stop();
        Self.TweenLocalPosition(Axis.Z, ExitZ, completeIntroTime).Then(() => Self.Destroy());
        return completeIntroTime;
    }

    protected override void OnCreated() => Current<IntroManager>.Claim(this);
}
