using Emberwing.Platform.Graphics;
using Emberwing.Platform.Scenes;

namespace Emberwing.Content.Interface.Menus.Backdrops;

/// <summary>Shows a set behind a panel for as long as the panel is open, with the camera on the set's mount.</summary>
internal sealed class Backdrop : Behaviour
{
    public required SceneObject set;
    public required SceneObject cameraMount;
    public required float fieldOfView;
    public required Atmosphere atmosphere;

    protected override void OnEnabled() => set.ActiveSelf = true;

    protected override void OnLateFrame()
    {
        Camera camera = Current<Camera>.Required;
        camera.Self.Place(cameraMount.Position, cameraMount.Rotation);
        camera.FieldOfView = fieldOfView;
        camera.Atmosphere = atmosphere;
    }

    protected override void OnDisabled() => set.ActiveSelf = false;
}
