using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Ground.Terrain;

/// <summary>Keeps a flat piece of scenery facing the camera.</summary>
public sealed class TreeLookAt : Behaviour
{
    protected override void OnFrame() => Self.LookAt(Camera.MainPosition);
}
