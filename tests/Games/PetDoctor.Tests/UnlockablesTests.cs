using Playroom.Engine;
using Playroom.Games.PetDoctor.Data;
using Playroom.Template.Services.Ads;
using Xunit;

namespace Playroom.Games.PetDoctor.Tests;

public sealed class UnlockablesTests
{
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
        GameScope.Run(PetDoctorGame.Id, () => Preferences.SetString(PWE_GlobalVariables.UnlockablesKey, "5,"));
        PWE_GlobalVariables.unlockables.Add(9);

        Scenes.Load(PetDoctorScenes.Select);
        rig.Seconds(0.2f);

        Assert.Same(first, PWE_GlobalVariables.Instance);
        Assert.Single(World.FindComponents<PWE_GlobalVariables>());
        Assert.Equal([9], PWE_GlobalVariables.unlockables);
    }

    [Fact]
    public void ARewardedVideoForALockedChoiceAppendsItsNumberAndStoresTheList()
    {
        using var rig = new PetRig(PetDoctorScenes.Select);
        PWE_GlobalVariables.unlockables.Add(3);
        var unlockables = (Template.Services.Rewards.IPetDoctorUnlockables)PWE_GlobalVariables.Instance!;
        Assert.Same(unlockables, AdsManager.Unlockables);
        GameScope.Run(PetDoctorGame.Id, () =>
        {
            unlockables.Add(7);
            unlockables.SaveUnlockables();
        });
        Assert.Equal("3,7,", PetRig.StoredText(PWE_GlobalVariables.UnlockablesKey));
    }
}
