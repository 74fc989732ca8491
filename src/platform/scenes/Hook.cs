namespace Emberwing.Platform.Scenes;

/// <summary>The entry points of a <see cref="Behaviour"/>, each named after its method.</summary>
internal enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    PhysicsStep,
    Frame,
    LateFrame,
    Disabled,
    Destroyed,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    AppPaused,
    AppResumed,
    AppQuit,
}
