/*
 * Breaks one piece of a shipped scene at a time and checks that the game says exactly what is
 * wrong. The constructor builds a temporary asset folder, Edit changes a scene in it, and Run then
 * starts GameCommand on that folder within the test process. Most contracts are tested through the
 * scene check, whose lines go to the output; one is tested by playing the scene without a window,
 * which reports to the errors. The collection keeps these tests from running beside others in it,
 * as they share the game's static state.
 */
using Playday.Engine;
using Playday.Game.Scenes.Bedtime;
using Playday.Game.Scenes.House;

namespace Playday.Desktop.Tests;

/// <summary>
/// The shipped scenes with one contract between code and scene data broken, as a maker might break
/// it: the scene check names the file, the JSON path and the reason, and a run reports what it missed.
/// </summary>
[Collection("game statics")]
public sealed class BrokenContractTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("playday-contracts-").FullName;

    public BrokenContractTests()
    {
        string real = AssetFolder.BesideProgram().Root;
        // Folders that no test writes to are only linked, which saves copying them. The scenes
        // folder must be a real one with copied files, because Edit writing through a link would
        // change the shipped scenes.
        foreach (string folder in Directory.GetDirectories(real).Select(d => Path.GetFileName(d)).Where(f => f != "scenes"))
            Directory.CreateSymbolicLink(Path.Combine(root, folder), Path.Combine(real, folder));
        Directory.CreateDirectory(Path.Combine(root, "scenes"));
        foreach (string file in Directory.GetFiles(Path.Combine(real, "scenes"), "*.scene.json"))
            File.Copy(file, Path.Combine(root, "scenes", Path.GetFileName(file)));
        foreach (string file in Directory.GetFiles(real)) File.Copy(file, Path.Combine(root, Path.GetFileName(file)));
    }

    /// <summary>
    /// Each text must match its scene file to the letter, spaces and line breaks included. Indexes
    /// in the expected path count from 0, so objects[20].components[1] is the second component of
    /// the twenty-first object, and adding or moving objects in a shipped scene shifts them. The
    /// path often leads to the behaviour that misses something and not to the edited place:
    /// renaming "nextbtn" is reported at the HouseScene that looks for it.
    /// </summary>
    public static TheoryData<string, string, string, string> BrokenContracts => new()
    {
        // scene, text in its file, what it becomes, the line the scene check prints
        { "GamePlay", "\"name\": \"nextbtn\"", "\"name\": \"nextbutton\"",
          "scenes/GamePlay.scene.json: $.objects[20].components[1]: HouseScene finds \"nextbtn\", which is not in the scene" },
        { "GamePlay", "\"Popup\": \"@PopupPanel/Popup\"", "\"Popup\": \"@PopupPanel/Popup/Burst0\"",
          "scenes/GamePlay.scene.json: $.objects[20].components[1].Popup: HouseScene needs \"Popup\" to have at least 3 children (\"Burst0\" has 0)" },
        { "GamePlay", "\"Grid\": \"@Grid\"", "\"grid\": \"@Grid\"",
          "scenes/GamePlay.scene.json: $.objects[20].components[1].grid: HouseScene has no field \"grid\"; its field is \"Grid\"" },
        { "Loading", "\"@Dots/Dot2\", \"@Dots/Dot3\"", "\"@Dots/Dot2\"",
          "scenes/Loading.scene.json: $.objects[5].components[0].dots: Loading needs \"dots\" to hold at least 3 entries, not 2" },
        { "Level5", "\"name\": \"lamp\"", "\"name\": \"lamp2\"",
          "scenes/Level5.scene.json: $.objects[19].components[0]: Sleeping finds \"lamp\", which is not in the scene" },
        { "Level5", "\"method\": \"RestartLevel\"", "\"method\": \"StartGame\"",
          "scenes/Level5.scene.json: $.objects[9].children[13].children[3].button.onClick[0]: StartGame sends \"StartGame\" to \"GameController\" (tag GameController), which no behaviour there answers" },
        { "Level5", ", \"soundSwitch\": \"@minigame/SoundSwitch\"", "",
          "scenes/Level5.scene.json: $.objects[11].children[4].components[1].soundSwitch: JBXNextTune needs \"soundSwitch\" to be set" },
        { "Level5", "{ \"name\": \"Sound\", \"tag\": \"Sound\",", "{ \"name\": \"Sound\",",
          "scenes/Level5.scene.json: $.objects[9].children[9].components[0].soundSourceTag: JBXPlaySound finds the object tagged \"Sound\", which is not in the scene" },
        { "Level5", "{ \"type\": \"JBXGlobalMusic\" },\n        { \"type\": \"AudioSource\", \"clip\": \"wordgame_music\", \"channel\": \"Music\", \"loop\": true, \"playOnAwake\": true, \"volume\": 0.5 }", "{ \"type\": \"JBXGlobalMusic\" }",
          "scenes/Level5.scene.json: $.objects[17].components[0]: JBXGlobalMusic: needs an AudioSource with the tune on \"WordGameMusic\"" },
        { "GamePlay", "\"sprite\": \"house/house1_choice\",\n          \"button\": { \"onClick\": [ { \"target\": \"@Controller\", \"method\": \"HouseSelection\", \"arg\": 1 } ] } }", "\"sprite\": \"house/house1_choice\" }",
          "scenes/GamePlay.scene.json: $.objects[20].components[1].Popup: HouseScene: child 2 (\"House1Btn\") is a house to choose and needs a Button" },
        { "GamePlay", "{ \"name\": \"hammersound\", \"components\": [ { \"type\": \"AudioSource\", \"clip\": \"hammersound\", \"loop\": true, \"volume\": 0.9 } ] }", "{ \"name\": \"hammer_sound\" }",
          "scenes/GamePlay.scene.json: $.objects[13].components[0]: CollisionScript finds \"hammersound\", which is not in the scene" },
        { "Level5", "{ \"name\": \"Bar\", \"sprite\": { \"sprite\": \"wordgame/timer_fill\", \"type\": \"Filled\", \"fillMethod\": \"Radial\" } }", "{ \"name\": \"Bar\" }",
          "scenes/Level5.scene.json: $.objects[18].components[0]: JBXGameController finds \"TimerIcon/Bar\", which has no Image" },
        { "Level5", "\"name\": \"LevelText\", \"pos\": [0, 4], \"text\"", "\"name\": \"LevelText\", \"pos\": [0, 4], \"textless\"",
          "scenes/Level5.scene.json: $.objects[18].components[0]: JBXGameController finds \"LevelText\", which has no Text" },
    };

    /// <summary>
    /// Static data is read before any instance exists; each row then runs as its own case with a
    /// fresh copy of the scenes, so breaks never add up.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenContracts))]
    public void TheSceneCheckNamesTheFileThePathAndTheReason(string scene, string text, string becomes, string line)
    {
        Edit(scene, text, becomes);
        var (code, output, _) = Run("--check-scenes");
        Assert.Equal(GameCommand.Failed, code);
        // The output is split into lines, so the expected text must equal a whole line; a longer
        // line that merely contains it does not count.
        Assert.Contains(line, output.Split(Environment.NewLine));
    }

    [Fact]
    public void AnObjectSwitchedOffWhereTheHouseLooksForItFailsTheHeadlessRunNamingFileSceneAndName()
    {
        // The object stays in the scene data under its name and is only inactive, so it is the
        // playing scene that has to miss it.
        Edit("GamePlay", "{ \"name\": \"random1\",", "{ \"name\": \"random1\", \"active\": false,");
        // The fixed seed makes the run repeatable, and it must last long enough for
        // HouseScene.popupbtnshow to run, since the report expected below comes from there.
        var (code, _, errors) = Run("--headless", "--scene", "GamePlay", "--seed", "1", "--seconds", "3");
        Assert.Equal(GameCommand.Failed, code);
        Assert.Contains("error: scenes/GamePlay.scene.json (scene GamePlay): HouseScene.popupbtnshow on Controller: missing: random1", errors);
    }

    /// <summary>
    /// Must come before Run, which reads the files as they are then.
    /// </summary>
    private void Edit(string scene, string text, string becomes)
    {
        string file = Path.Combine(root, "scenes", scene + ".scene.json");
        string json = File.ReadAllText(file);
        // Fails at once when the shipped scene no longer holds the text; otherwise an unbroken
        // scene would be checked and the missing error would be hard to explain.
        Assert.Contains(text, json);
        // Replaces every occurrence, so the text of a row should be long enough to be found only
        // where the break is meant.
        File.WriteAllText(file, json.Replace(text, becomes));
    }

    /// <summary>
    /// Output and errors are caught in separate writers, so a test can tell which of the two a
    /// message went to. A null window leaves the command to work without one.
    /// </summary>
    private (int Code, string Output, string Errors) Run(params string[] args)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = new GameCommand(output, errors, window: null, new AssetFolder(root)).Run(args);
        return (code, output.ToString(), errors.ToString());
    }

    /// <summary>
    /// Deletes the copies and the links; the real folders behind the links stay.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);
}
