using Emberwing.Content;
using Emberwing.Platform.Storage;

namespace Emberwing.Playtest.Screens;

/// <summary>A folder of numbered pictures, and the errors that were logged while they were taken.</summary>
internal sealed class Album(string folder)
{
    public int Pictures { get; private set; }

    public List<string> Errors { get; } = [];

    /// <summary>Starts the game in a window, with a made-up save and a data folder that goes when the visit is over.</summary>
    public void Visit(Dictionary<string, int> save, GameOptions options, Action<Rig> visit)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("emberwing-");
        using var rig = new Rig(seed: 1, new MemoryStore { Values = save }, options, Viewing.Stills, data.FullName);
        try
        {
            visit(rig);
        }
        catch (TimeoutException lost)
        {
            Errors.Add(lost.Message);
        }
        finally
        {
            Errors.AddRange(rig.Log.Errors);
            data.Delete(recursive: true);
        }
    }

    /// <summary>Lets the screen settle for some seconds first.</summary>
    public void Shoot(Rig rig, string name, float after = 1.2f)
    {
        rig.Wait(after);
        rig.SaveScreenshot(Path.Combine(folder, $"{++Pictures:00}-{name}.png"));
    }

    public void ClickAndShoot(Rig rig, string button, string name, float after = 1.2f)
    {
        rig.Hand.Click(button);
        Shoot(rig, name, after);
    }
}
