/*
 * Sets up the base for tests that need a whole run. The constructor gives the sandbox a catalogue
 * with two scenes, adds the managers that outlive a scene, picks stage 1 and steps time until the
 * start button can be clicked. Derived tests then either work on the prepare screen or call
 * TakeOff first. The static properties look up the current instance on each use, so they hold
 * nothing over from an earlier test.
 */
using Emberwing.Content;
using Emberwing.Content.Interface.Hud;
using Emberwing.Content.Scenes;
using Emberwing.Game.Combat;
using Emberwing.Game.Combat.Player;
using Emberwing.Game.Core.Data;
using Emberwing.Game.Core.Flow;
using Emberwing.Game.Core.Pooling;
using Emberwing.Game.Interface.Hud;
using Emberwing.Platform;
using Emberwing.Platform.Graphics.Assets;
using Emberwing.Platform.Graphics.Particles;
using Emberwing.Platform.Scenes;
using Emberwing.Tests.Support;

namespace Emberwing.Tests.Game.Interface.Hud;

/// <summary>Stage 1 with its real interface, a plain ship and an empty sky, waiting on the prepare screen.</summary>
public abstract class RunSandbox : Sandbox
{
    /// <summary>
    /// Enough for five lasers and a shield with 50 left over; the tests of buying and of the
    /// summary count on this total.
    /// </summary>
    protected const int StartingStars = 650;

    /// <summary>A pixel clear of every control.</summary>
    protected static readonly Vector2 Sky = new(200, 300);

    protected RunSandbox()
        : base(EmptyStage(), new() { Values = { ["PlayerStars"] = StartingStars } })
    {
        // The managers must be in the scene before the next statement, which reaches one of them
        // through its static instance.
        foreach (SceneObject manager in Managers.Build(new()))
            Scene.Add(manager);
        // Has to be set before the first wait, since the stage starts up during the frames that
        // Until runs.
        GlobalGameManager.instance.currentStageData = Saved.GetStageDataByLevel(1);
        Until(() => this.Buttons.Contains(StageButtons.Start));
    }

    protected static ZTUserInterface UI => ZTUserInterface.Instance;

    /// <summary>
    /// Usable only while a ship exists; the null check is waived here, so a test that asks too
    /// early fails at its first use.
    /// </summary>
    protected static SpaceShip Ship => GameControler.GetPlayerShipComponent()!;

    protected static GameState State => GameManager.Instance.CurrentGameState;

    protected static GlobalDataManager Saved => GlobalDataManager.instance;

    protected void TakeOff()
    {
        this.Click(StageButtons.Start);
        // Returns once the fly-in is over and the player has the controls, so tests need not wait
        // for it themselves.
        Until(() => UI.gaming);
    }

    /// <summary>
    /// Static because it is called for the base constructor's arguments, before there is an
    /// instance. The menu scene is empty but must be listed, since runs exit into it.
    /// </summary>
    private static Catalogue EmptyStage() => new()
    {
        Scenes = [new(SceneNames.Stage(1), Build), new(SceneNames.Menu, () => [])],
        Layers = Layers.Table,
        Templates = new Dictionary<string, Template> { [GameControler.ShipPathPrefix + 0] = StageSandbox.PlainShip },
    };

    private static SceneObject[] Build()
    {
        GameManager manager = StageSandbox.ManagerWithCamera();
        // Built ahead of the list because the game over message below needs the interface object
        // as its target.
        SceneObject ui = StageInterface.Build(1, "Test").Self, intro = new("Intro");
        intro.Add(new IntroManager { introCloudEffect = intro.Add(new ParticleEffect(new() { Sprite = Sprite.White })) });
        return
        [
            manager.mainCamera!.Self,
            SceneObject.Carrying(new ZTObjectPoolManager()),
            SceneObject.Carrying(manager),
            SceneObject.Carrying(new Stage()),
            SceneObject.Carrying(new GameControler { levelUpKillCountBase = 100, gameOverMessage = [new(ui, "GameOver")] }),
            intro,
            ui,
        ];
    }
}
