using System.Collections;
using Playroom.Engine;

namespace Playroom.Template.Shell.FlagMenus;

/// <summary>The pet doctor's pop-up manager; its back key is the separate back-key component.</summary>
public sealed class PWE_MenuManager : FlagMenuManager
{
    public const string LoadingHolderName = "LoadingPetHolder";

    public PWE_MenuManager() : base(FlagMenuRows.PWE) { }

    /// <summary>Shows the pet loading curtain, then loads the scene 0.7 s later.</summary>
    public void LoadSceneWithTransition(string scene) => StartRoutine(PetLoading(scene));

    private IEnumerator PetLoading(string scene)
    {
        if (ShellScene.FindBelow(SceneObject, LoadingHolderName, activeOnly: false) is { } holder)
        {
            holder.SetActive(true);
            if (holder.Transform.Children.Count > 0) holder.Transform.Children[0].SceneObject.GetComponent<StateAnimator>()?.Play("LoadingArrive");
        }
        yield return Wait.Seconds(0.7f);
        LoadScene(scene);
    }
}
