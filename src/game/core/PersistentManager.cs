using Emberwing.Platform.Scenes;

namespace Emberwing.Game.Core;

/// <summary>
/// Base of a manager whose first instance lives for the whole run of the app. A later copy takes no part and goes.
/// </summary>
public abstract class PersistentManager<T> : Behaviour
    where T : PersistentManager<T>
{
    public static T instance => Current<T>.Required;

    protected sealed override void OnCreated()
    {
        if (!Current<T>.Claim((T)this))
        {
            OnRefused();
            return;
        }

        Self.SurvivesSceneLoads = true;
        SetUp();
    }

    /// <summary>The first instance's own set-up.</summary>
    protected virtual void SetUp() { }

    /// <summary>This is a later copy, whose object goes at the end of the frame.</summary>
    protected virtual void OnRefused() { }
}
