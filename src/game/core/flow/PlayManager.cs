/*
 * Passes a scene's name straight to the platform's loader, without checking it.
 */
using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core.Flow;

/// <summary>Loads scenes by name.</summary>
public sealed class PlayManager : Singleton<PlayManager>
{
    public void SceneLoad(string sceneName) => Scene.Load(sceneName);
}
