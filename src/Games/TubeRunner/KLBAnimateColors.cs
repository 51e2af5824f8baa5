/*
 * Picks and applies a starting colour when first active, then counts a timer down each frame and
 * steps the index through the list. The mesh material eases towards the indexed colour, while text
 * and sprites change only through SetColor. An empty list turns both steps off.
 */
using Playroom.Engine;

namespace Playroom.Games.TubeRunner;

/// <summary>Steps through a list of colours on a timer and eases its mesh's colour towards the current one.</summary>
public sealed class KLBAnimateColors : Component
{
    public List<Color> colorList = new();
    public int colorIndex;
    public bool randomStartColor = true;
    public float changeTime = 1f;
    public float changeTimeCount;
    public float changeSpeed = 1f;
    public bool isPaused;
    public bool isLooping = true;

    protected override void OnFirstActive()
    {
        if (colorList.Count == 0) return;
        if (randomStartColor) colorIndex = Rng.Range(0, colorList.Count);
        SetColor(colorIndex);
        changeTimeCount = changeTime;
    }

    protected override void OnFrame()
    {
        if (colorList.Count == 0) return;
        if (isPaused)
        {
            // While paused, the colour snaps to the current entry and the timer stands still.
            SetColor(colorIndex);
            return;
        }
        // A changeTime of zero or less keeps the index where it is, but easing goes on.
        if (changeTime > 0f)
        {
            changeTimeCount -= Clock.Delta;
            if (changeTimeCount <= 0f)
            {
                changeTimeCount = changeTime;
                // Three colours run 0, 1, 2, then 0 again; without looping the index stays at 2.
                if (colorIndex < colorList.Count - 1) colorIndex++;
                else if (isLooping) colorIndex = 0;
            }
        }
        // Each frame covers a share of the remaining difference: speed 1 and a 0.02 second frame
        // give 2 percent, so the change slows as it nears the target.
        if (Material() is { } material) material.Color = Color.Lerp(material.Color, colorList[colorIndex], changeSpeed * Clock.Delta);
    }

    public void SetColor(int index)
    {
        if (index < 0 || index >= colorList.Count) return;
        var colour = colorList[index];
        if (GetComponent<TextMesh3D>() is { } text) text.Color = colour;
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = colour;
        if (Material() is { } material) material.Color = colour;
    }

    public void Pause(bool pause) => isPaused = pause;

    private Material? Material() => GetComponent<MeshRenderer>()?.SharedMaterial;
}
