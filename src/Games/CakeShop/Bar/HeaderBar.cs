/*
 * Fills three labels from the DataManager model a single time, so later changes to the model don't
 * reach them.
 */
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

/// <summary>A smaller header that writes the day, the day's coins and the customers served once, when its scene starts.</summary>
public sealed class HeaderBar : Component
{
    public Text? txtDay, txtCoinsHeader, txtCustomerHeader;

    protected override void OnCreated()
    {
        // Runs at creation so that OnFirstActive can read DataManager.Instance; if that is still
        // null, the labels keep their text.
        DataManager.InitDataManager();
        Log.Info("AWAKE");
    }

    protected override void OnFirstActive()
    {
        // The search by name is only a fallback for a label that wasn't assigned beforehand.
        txtDay ??= World.Find("txtDay")?.GetComponent<Text>();
        txtCoinsHeader ??= World.Find("txtCoinsHeader")?.GetComponent<Text>();
        txtCustomerHeader ??= World.Find("txtCustomerHeader")?.GetComponent<Text>();
        if (DataManager.Instance is not { } model) return;
        // Falls back to the table row when the model holds no data for the selected day.
        var day = model.SelectedLevelData ?? LevelTable.Row(model.SelectedLevel);
        if (txtDay.IsAlive()) txtDay.Content = "DAY: " + model.SelectedLevel;
        if (txtCoinsHeader.IsAlive()) txtCoinsHeader.Content = model.SelectedLevelCoinsEarned.ToString();
        if (txtCustomerHeader.IsAlive()) txtCustomerHeader.Content = $"CUSTOMER: {model.SelectedLevelCustomersServed} / {day.CustomersPerLevel}";
    }

    public void btnShowCustomerOrder() => Log.Info("ShowCustomerOrder");
}
