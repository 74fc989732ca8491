using Emberwing.Platform.Graphics;
using Emberwing.Platform.Maths;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Interface.Effects;

/// <summary>Turns its object about the vertical to face the camera, with a roll that is drawn once.</summary>
public sealed class BillBoard : Behaviour
{
    public float RandomRotate; // the most degrees of roll

    private float RndRotate;

    protected override void OnCreated() => RndRotate = Rng.Value() * RandomRotate;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        Self.LookAt(camera.Self.Position with { Y = Self.Position.Y });
        Self.TurnLocally(new(0, 0, RndRotate));
    }
}
