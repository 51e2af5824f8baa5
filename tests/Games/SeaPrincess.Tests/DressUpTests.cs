/*
 * Checks the dress-up scene: which category list is open, what the princess wears, how locked
 * items open and what is stored. Tests tap the buttons or call the scene's components directly,
 * then read back sprites, animation states, drawn pixels or the stored text. Items are numbered
 * from zero within a category, and the same number picks the sprite, the list button and the value
 * in the stored outfit. The outfit is held in the static QOR_GlobalVariables and written to
 * Preferences, so a new rig given the same store must bring it back.
 */
using Playroom.Engine;
using Playroom.Template.Shell.Globals;
using Xunit;

namespace Playroom.Games.SeaPrincess.Tests;

public sealed class DressUpTests
{
    /// <summary>
    /// White at half opacity marks a category that is not open; the open one is plain white.
    /// </summary>
    private static readonly Color Closed = new(1f, 1f, 1f, 0.5f);

    private static QOR_DressUpLogic Logic => World.FindComponent<QOR_DressUpLogic>()!;

    /// <summary>
    /// The lists slide in and out by animation, so the name of the current state tells whether a
    /// list has been called in or sent away.
    /// </summary>
    private static string ListState(string category) => SeaRig.Find<StateAnimator>("Canvas/CategoryLists/List" + category).CurrentState().Name;

    private static Image CategoryButton(string category) => SeaRig.Find<Image>("Canvas/CategoryButtons/Button" + category);

    [Fact]
    public void TheHairListOpensFirstAndAnotherCategoryTakesItsPlace()
    {
        using var rig = new SeaRig(SeaScenes.DressUp);
        rig.Seconds(0.5f);
        Assert.Equal(QOR_DressUpLogic.Arrive, ListState("Hair"));
        Assert.Equal(Color.White, CategoryButton("Hair").Color);
        Assert.Equal(Closed, CategoryButton("Tiara").Color);

        rig.Tap("Canvas/CategoryButtons/ButtonTail");
        Assert.Equal(Closed, CategoryButton("Hair").Color);
        // The picture inside the button has to fade as well, since its colour is separate from the
        // button's own.
        Assert.Equal(Closed, CategoryButton("Hair").Transform.GetChild(0).SceneObject.GetComponent<Image>()!.Color);
        Assert.Equal(QOR_DressUpLogic.Depart, ListState("Hair"));
        Assert.Equal(QOR_DressUpLogic.Arrive, ListState("Tail"));
        Assert.Equal(Color.White, CategoryButton("Tail").Color);
        // Categories are counted from one here, so Tail, the last of six, is 6.
        Assert.Equal(6, Logic.CurrentCategory);
    }

    [Fact]
    public void ThePrincessWearsTheStartOutfitAndChangesBothEarrings()
    {
        using var rig = new SeaRig(SeaScenes.DressUp);
        var setUp = World.FindComponent<QOR_CharacterSetUp>()!;
        // One hair number sets two sprites, the part before her head and the part behind it, and
        // both must change together.
        Assert.Same(setUp.hairFront[5], setUp.hairFrontObject!.Sprite);
        Assert.Same(setUp.hairBack[5], setUp.hairBackObject!.Sprite);
        Assert.Same(setUp.tails[4], setUp.tailObject!.Sprite);
        Assert.Same(setUp.tiara[0], setUp.tiaraObject!.Sprite);

        Logic.ChangeEarrings(2);
        foreach (var ear in new[] { setUp.leftEarringsObject!, setUp.rightEarringsObject! })
        {
            Assert.Same(setUp.earrings[2], ear.Sprite);
            // Each ear has two particle systems as its first children. They are counted with no
            // frame in between, so the burst of 30 has to come with the change itself.
            Assert.All(ear.Transform.Children.Take(2), c => Assert.Equal(30, c.SceneObject.GetComponent<ParticleSystem>()!.ParticleCount));
        }
        Assert.Equal(2, QOR_GlobalVariables.currentEarrings);
    }

    // Her body has no hair or tail of its own: the chosen ones are what shows beside her head and below her middle.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheChosenHairAndTailAreWhatShowsOfHerHairAndTail(int item)
    {
        using var rig = new SeaRig(SeaScenes.DressUp);
        rig.Seconds(0.5f);
        // No category is tapped first, because the hair list is the one open at the start.
        rig.Tap($"Canvas/CategoryLists/ListHair/Scroll/Viewport/Content/Hair{item}");
        rig.Tap("Canvas/CategoryButtons/ButtonTail");
        rig.Seconds(0.6f);
        rig.Tap($"Canvas/CategoryLists/ListTail/Scroll/Viewport/Content/Tail{item}");
        rig.Seconds(0.6f);
        var setUp = World.FindComponent<QOR_CharacterSetUp>()!;
        // Reads the finished picture and not the sprite fields, so hair or a tail covered by
        // something else would fail.
        var picture = rig.Host.Renderer!.ReadPixels();
        var hair = CanvasSpace.ScreenBounds(setUp.hairBackObject!.RectTransform);
        var tail = CanvasSpace.ScreenBounds(setUp.tailObject!.RectTransform);
        // The hair is sampled a tenth of its width in from the left, beside her head: with hair
        // 200 pixels wide, that is 20 pixels in. The tail is sampled at its middle.
        AssertShows(picture, new System.Numerics.Vector2(hair.X + hair.Width * 0.1f, hair.Y + hair.Height * 0.62f), setUp.hairBack[item]);
        AssertShows(picture, tail.Center, setUp.tails[item]);
    }

    /// <summary>
    /// Compares one drawn pixel with the middle pixel of the chosen sprite, whose Rect offset is
    /// added because it may lie anywhere in its texture. The red, green and blue differences
    /// together must stay below 60: 15 in each makes 45 and passes, 20 in each makes 60 and fails.
    /// </summary>
    private static void AssertShows(SoftwareRaster picture, System.Numerics.Vector2 at, Sprite chosen)
    {
        var seen = picture.GetPixel32((int)at.X, (int)at.Y);
        var wanted = chosen.Texture.GetPixel32((int)(chosen.Rect.X + chosen.Rect.Width / 2), (int)(chosen.Rect.Y + chosen.Rect.Height / 2));
        Assert.True(Math.Abs(seen.R - wanted.R) + Math.Abs(seen.G - wanted.G) + Math.Abs(seen.B - wanted.B) < 60, $"{seen} at {at}, the chosen item is {wanted}");
    }

    [Theory]
    [InlineData(0.5f, ArrowsInScroll.Both)]
    [InlineData(0f, ArrowsInScroll.Top)]
    [InlineData(1f, ArrowsInScroll.Bottom)]
    public void TheListArrowsBlinkTowardWhatIsLeftToSee(float position, string state)
    {
        using var rig = new SeaRig(SeaScenes.DressUp);
        rig.Frames(2);
        var scroll = SeaRig.Find<ScrollRect>("Canvas/CategoryLists/ListSwimsuit/Scroll");
        // Position 1 is the top of the list, where only what lies below is left to see, so Bottom
        // is expected; 0 is the end and gives Top.
        scroll.VerticalNormalizedPosition = position;
        // The test asks for the update itself, then gives the animator one frame to change its
        // state.
        scroll.GetComponent<ArrowsInScroll>()!.UpdateArrows();
        rig.Frames(1);
        Assert.Equal(state, SeaRig.Find<StateAnimator>("Canvas/CategoryLists/ListSwimsuit/ScrollArrows").CurrentState().Name);
    }

    [Fact]
    public void AVideoOpensALockedTiaraPutsItOnAndKeepsItOpen()
    {
        // The first group belongs to the tiaras and its digits count from zero, so the 1 in third
        // place locks Tiara2.
        const string locks = "0010000#000000#000000#00000000#000000000000#00000";
        using var rig = new SeaRig(SeaScenes.DressUp, beforeStart: () => SeaRig.Store(QOR_GlobalVariables.DressUpKey, locks));
        rig.Seconds(0.5f);
        rig.Tap("Canvas/CategoryButtons/ButtonTiara");
        rig.Seconds(0.6f);
        const string tiara = "Canvas/CategoryLists/ListTiara/Scroll/Viewport/Content/Tiara2";
        Assert.False(SeaRig.Find<Button>(tiara).Interactable);

        rig.UnlockByVideo(tiara);

        // The video alone puts the tiara on; no further tap is made.
        Assert.Equal(2, QOR_GlobalVariables.currentTiara);
        // Just the opened item's digit has turned to 0 in the store, so the tiara stays open next
        // time.
        Assert.Equal("0000000#000000#000000#00000000#000000000000#00000", SeaRig.Stored(QOR_GlobalVariables.DressUpKey));
    }

    // A closed window sends no pause: each change is stored as it is made and comes back after a restart.
    [Fact]
    public void EachChangeIsStoredAtOnceAndTheOutfitComesBackAfterTheWindowIsClosed()
    {
        const string open = "0000000#000000#000000#00000000#000000000000#00000";
        string[] categories = ["Tiara", "Hair", "Earrings", "Necklace", "Swimsuit", "Tail"];
        PreferenceStore kept;
        // Leaving this block disposes the rig without any pause being sent. The store is kept
        // aside in kept for the second rig.
        using (var rig = new SeaRig(SeaScenes.DressUp, beforeStart: () => SeaRig.Store(QOR_GlobalVariables.DressUpKey, open)))
        {
            kept = Preferences.Current;
            rig.Seconds(0.5f);
            // Copied into a new array, so that the changes below do not alter the shared
            // StartOutfit.
            int[] outfit = [.. QOR_GlobalVariables.StartOutfit];
            for (int c = 0; c < categories.Length; c++)
            {
                rig.Tap("Canvas/CategoryButtons/Button" + categories[c]);
                rig.Seconds(0.6f);
                rig.Tap($"Canvas/CategoryLists/List{categories[c]}/Scroll/Viewport/Content/{categories[c]}1");
                outfit[c] = 1;
                // Compared after each single tap, so a change saved late is caught at once. After
                // the tiara and hair taps the text begins 1#1# and the other four numbers are
                // still those of the start outfit.
                Assert.Equal(string.Join('#', outfit), SeaRig.Stored(QOR_GlobalVariables.ClothesKey));
            }
        }

        using var again = new SeaRig(SeaScenes.DressUp, kept);
        again.Seconds(0.3f);
        // None of these can come from a fresh start, where the hair is 5 and the tail 4, so the
        // outfit was read from the store.
        Assert.Equal([1, 1, 1, 1, 1, 1], QOR_GlobalVariables.Outfit());
        var setUp = World.FindComponent<QOR_CharacterSetUp>()!;
        Assert.Same(setUp.Swimsuits[1], setUp.swimsuitObject!.Sprite);
        Assert.Same(setUp.hairFront[1], setUp.hairFrontObject!.Sprite);
    }
}
