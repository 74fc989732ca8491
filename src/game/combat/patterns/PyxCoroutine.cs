using Emberwing.Platform.Routines;

namespace Emberwing.Game.Combat.Patterns;

/// <summary>Hosts routines that must outlive the shot that asked for them.</summary>
public sealed class PyxCoroutine : PyxSingleton<PyxCoroutine>
{
    public static Routine StartIE(IEnumerator<Wait> routine) => Instance.Start(routine);
}
