/*
 * Covers the list of unlocked item numbers: its text form, its loading by the one global object,
 * and its growth when a rewarded video has been watched. The text tests call UnlockablesText
 * directly, while the others run real scenes in a PetRig and compare the static list with the
 * stored preference.
 */
using Playroom.Engine;
using Playroom.Games.PetDoctor.Data;
using Playroom.Template.Services.Ads;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class UnlockablesTests
{
    /// <summary>
    /// A number counts only once a comma closes it, so "3,7" loses the 7. Blank entries, letters
    /// and signed numbers such as -1 and +4 are skipped without stopping the rest.
    /// </summary>
    [Theory]
    [InlineData("3,7,", new[] { 3, 7 })]
    [InlineData("3,7", new[] { 3 })]
    [InlineData("", new int[0])]
    [InlineData("3,x,", new[] { 3 })]
    [InlineData("-1,2,,12,+4,", new[] { 2, 12 })]
    public void TheStoredTextLoadsTheWholeNumbersBeforeEachComma(string text, int[] expected) =>
        Assert.Equal(expected, UnlockablesText.Parse(text));

    [Fact]
    public void TheListIsWrittenWithATrailingComma()
    {
        Assert.Equal("3,7,", UnlockablesText.Format([3, 7]));
        Assert.Equal("", UnlockablesText.Format([]));
    }

    [Fact]
    public void OneGlobalCopyLoadsTheListAndALaterCopyLeavesItAlone()
    {
        using var rig = new PetRig(PetDoctorScenes.Select);
        var first = PWE_GlobalVariables.Instance;
        Assert.NotNull(first);
        // The stored text and the list in memory now differ on purpose: a second load would bring
        // in 5, so finding only 9 proves that none took place.
        GameScope.Run(PetDoctorGame.Id, () => Preferences.SetString(PWE_GlobalVariables.UnlockablesKey, "5,"));
        PWE_GlobalVariables.unlockables.Add(9);

        Scenes.Load(PetDoctorScenes.Select);
        rig.Seconds(0.2f);

        Assert.Same(first, PWE_GlobalVariables.Instance);
        Assert.Single(World.FindComponents<PWE_GlobalVariables>());
        Assert.Equal([9], PWE_GlobalVariables.unlockables);
    }

    [Fact]
    public void AWatchedVideoUnlocksTheLockedPlasterAndStoresItsNumber()
    {
        using var rig = new PetRig(PetDoctorScenes.Skin);
        rig.Seconds(1f);
        var choice = PetRig.Find("Canvas/PopUps/PlasterPopUp/AnimationHolder/Body/Choice3").GetComponent<Kits.DoctorTools.PopupItem>()!;
        Assert.True(choice.Locked);
        GameScope.Run(PetDoctorGame.Id, choice.PopupItemClicked);
        rig.Host.Step(PetRig.Frame);
        Assert.IsType<RewardedVideo>(rig.Network.Showing);
        // Ends the video as watched to the end, which is what earns the reward.
        rig.Network.EndShow(true);
        rig.Seconds(0.2f);

        Assert.False(choice.Locked);
        Assert.False(choice.Transform.Find("LockImage")!.SceneObject.GetComponent<Image>()!.Enabled);
        Assert.Equal([1], PWE_GlobalVariables.unlockables);
        Assert.Equal("1,", PetRig.StoredText(PWE_GlobalVariables.UnlockablesKey));
    }
}
