using System.Numerics;
using Playroom.Engine;
using Playroom.Launcher;

namespace Playroom.Games.WordQuiz.Tests;

/// <summary>
/// A headless run of the quiz behind the real launcher scene, stepped 50 ms a frame, with the scripted
/// ad network (loads answered unless told otherwise) and the recording address opener.
/// </summary>
internal sealed class QuizRun : IDisposable
{
    public const float Frame = 0.05f;

    public static readonly Word[] SmallList = [new("", "ui.question"), new("CAT", "pet.cat"), new("DOG", "pet.dog"), new("SUN", "weather.sun")];

    public QuizRun(Word[]? words = null, int seed = 1, bool fromLauncher = false, Action? beforeStart = null)
    {
        var list = words ?? SmallList;
        var table = new BuildTable();
        table.Add(TopMenuScene.Name, null, TopMenuScene.Build);
        table.AddGame(WordQuizGame.Id, WordQuizGame.Title, WordQuizGame.Icon, (WordQuizScene.Name, () => WordQuizScene.Build(list)));
        Host = new HeadlessHost(table, seed);
        Advertising.Network = Network;
        Device.UrlOpener = Links;
        beforeStart?.Invoke();
        Host.Start(fromLauncher ? TopMenuScene.Name : WordQuizScene.Name);
        Host.Step(Frame);
        Host.Step(Frame);
    }

    public HeadlessHost Host { get; }

    public ScriptedAdNetwork Network { get; } = new();

    public RecordingUrlOpener Links { get; } = new();

    public Quest_GameManager Quiz => Quest_GameManager.Instance ?? throw new InvalidOperationException("The quiz is not open");

    public Quest_CoinScript Coins => Quest_CoinScript.Instance!;

    public Quest_UIManager Buttons => Quest_UIManager.Instance!;

    public string[] TileLetters => Quiz.qSlotLst.Select(t => t.Letter).ToArray();

    public bool[] TilesShown => Quiz.qSlotLst.Select(t => t.SceneObject.ActiveSelf).ToArray();

    public string Answer => string.Concat(Quiz.ansSlotLst.Select(a => a.Letter));

    public void Seconds(float seconds) => Host.StepFor(seconds, Frame);

    /// <summary>Taps the middle of an element on the screen, then lets a frame pass.</summary>
    public void Tap(SceneObject element)
    {
        Host.Tap(CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center);
        Host.Step(Frame);
    }

    public void Tap(string path) => Tap(World.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is showing"));

    public void TapTile(int index) => Tap(Quiz.qSlotLst[index].SceneObject);

    public void TapSlot(int index) => Tap(Quiz.ansSlotLst[index].SceneObject);

    /// <summary>Spells the asked word by tapping the tiles that carry its letters.</summary>
    public void SpellWord()
    {
        foreach (int tile in Quiz.rndLst.ToArray()) TapTile(tile);
    }

    /// <summary>A shown tile that does not carry a letter of the word.</summary>
    public int DecoyTile() => Enumerable.Range(0, Quest_GameManager.TileCount).First(i => !Quiz.rndLst.Contains(i) && TilesShown[i]);

    public static Vector2 Centre(SceneObject element) => CanvasSpace.ScreenBounds((RectTransform)element.Transform).Center;

    public void Dispose() => Host.Dispose();
}
