/*
 * Translates places in the map's content into scroll positions from 0 to 1 and moves the view by
 * them. After a tap, ScrollMapToTruck chases the truck until it is close, then hands over to
 * ScrollMap2, which settles on the chosen day. TestHideMaps and TestEndOfMap only watch the
 * scroll, the latter starting ScrollBackMap.
 */
using System.Collections;
using Playroom.Engine;

namespace Playroom.Games.CakeShop;

// The map's scrolling: following the truck, settling on the chosen day, showing only the sections in view
// and bringing a map dragged to its far right back to the chosen day.
public sealed partial class VSK_MapScene
{
    public const float SettleBand = 0.005f;
    public const int ChecksBeforeBounce = 9;

    public float Scroll => mapScrollRect?.HorizontalNormalizedPosition ?? 0f;

    private void SetScroll(float value)
    {
        if (mapScrollRect is not null) mapScrollRect.HorizontalNormalizedPosition = value;
    }

    private float ButtonX(int day) => Button(day)?.LocalPosition.X ?? 0f;

    /// <summary>The scroll position that brings a content x to the middle of the view, unclamped.</summary>
    public float RawScrollOf(float x)
    {
        CalibrateEnds();
        float first = FirstMap?.LocalPosition.X ?? 0f, last = LastMap?.LocalPosition.X ?? 1f;
        // With end markers at 400 and 3600, an x of 2000 gives 1600 / 3200 = 0.5. Coinciding
        // markers give 0 instead of a division by zero.
        return last == first ? 0f : (x - first) / (last - first);
    }

    public float ScrollOf(float x) => Math.Clamp(RawScrollOf(x), 0f, 1f);

    private float TruckScroll => ScrollOf(Truck?.LocalPosition.X ?? 0f);

    public IEnumerator ScrollMapToTruck()
    {
        yield return Wait.Seconds(0.1f);
        int direction = 0;
        EndOfMapInterval = 0;
        while (true)
        {
            float target = TruckScroll;
            prevScrollPosition = Scroll;
            float behind = Scroll - target;
            // The first step fixes the direction, so passing the truck ends the chase instead of
            // making the map swing back.
            if ((direction is 0 or 1) && behind < -OsetljivostPomeranjaMape) direction = 1;
            else if ((direction is 0 or -1) && behind > OsetljivostPomeranjaMape) direction = -1;
            else break;
            SetScroll(Scroll + direction * 0.001f);
            yield return Wait.Seconds(0.02f);
        }
        EndOfMapInterval = 0;
        // Must come before ScrollMap2 starts, or that would be stopped too.
        StopAllRoutines();
        StartRoutine(nameof(ScrollMap2));
    }

    public IEnumerator ScrollMap2()
    {
        float target = ScrollOf(ButtonX(SelectedLevel));
        scrollPosition = target;
        while (MathF.Abs(Scroll - target) > SettleBand)
        {
            float t = (RawScrollOf(Truck?.LocalPosition.X ?? 0f) - Scroll) * 0.01f;
            // The pull towards the truck adds to a small fixed step: scroll 0.55, truck 0.5 and
            // target 0.5 give t = -0.0005 and a move of 0.0006 to the left.
            SetScroll(Scroll > target ? Scroll - 0.4f * (0.001f - t) : Scroll + 0.4f * (t + 0.001f));
            prevScrollPosition = Scroll;
            yield return Wait.Seconds(0.02f);
        }
        // An arrival during the chase has its WaitToLoadScene cut off by StopAllRoutines;
        // bLoadScene remembers it, so it is started again here.
        if (bLoadScene) StartRoutine(nameof(WaitToLoadScene));
    }

    /// <summary>Shows the map section in view and the two before it; the rest are hidden.</summary>
    public void TestHideMaps()
    {
        float s = Scroll;
        scrollMap = s < 0.166f ? 1 : s < 0.332f ? 2 : s < 0.498f ? 3 : s < 0.664f ? 4 : s < 0.83f ? 5 : 6;
        if (scrollMap == scrollMapLast) return;
        scrollMapLast = scrollMap;
        // A scroll of 0.2 gives section 2, which leaves entries 0 to 2 active.
        for (int j = 0; j < mape.Length; j++) mape[j]?.SetActive(j >= scrollMap - 2 && j <= scrollMap);
    }

    public void TestEndOfMap()
    {
        if (Scroll > 0.98f && scrollPosition < 0.82f)
        {
            // Needs nine checks in a row at the far right; testing for equality starts the return
            // once rather than on later checks too.
            if (++EndOfMapInterval == ChecksBeforeBounce) StartRoutine(nameof(ScrollBackMap));
        }
        else EndOfMapInterval = 0;
    }

    public IEnumerator ScrollBackMap()
    {
        EndOfMapInterval = 0;
        prevScrollPosition = Scroll;
        // Also ends when something else pushes the scroll right by more than 0.01; the view then
        // jumps to scrollPosition.
        while (Scroll > scrollPosition && Scroll <= prevScrollPosition + 0.01f)
        {
            SetScroll(MathF.Max(Scroll - 0.01f, scrollPosition));
            prevScrollPosition = Scroll;
            yield return null;
        }
        SetScroll(scrollPosition);
        EndOfMapInterval = 0;
    }
}
