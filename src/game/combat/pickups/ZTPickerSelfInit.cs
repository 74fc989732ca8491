using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Combat.Pickups;

/// <summary>Starts the pickup on its object whenever that is enabled, for pickups that nothing drops.</summary>
public sealed class ZTPickerSelfInit : Behaviour
{
    protected override void OnEnabled() => Self.Get<Picker>().Init();
}
