using System.Numerics;
using Playroom.Engine;

namespace Playroom.Games.IcedDrink;

/// <summary>
/// The blender's crank: turned by the finger, each moving frame mixes a little (10 s in all), raising the slush
/// in the jar and now and then kicking a piece at its bottom. Its turning hint steps aside while a finger is on it.
/// </summary>
public sealed class BlenderHandle : Component, IDragStartHandler, IDragHandler, IDragEndHandler, IPointerPressHandler, IPointerReleaseHandler
{
    /// <summary>The turning hint over the crank, shown while it waits for a finger.</summary>
    public SceneObject? rotateHint;

    public Transform? ContentHoder;
    public float diffAngle;
    public bool bDrag = true;
    public float mixingTime, requiredMixingTime = 10f, addForceTime = 0.5f, addForceStep = 0.5f;
    public Image? imgSlush;
    public Vector2 slushRect;
    public PointerEventData? ped;
    public bool appFoucs = true;

    private bool started, over;

    /// <summary>Whether a finger is on the crank.</summary>
    public bool Held { get; private set; }

    public void OnPointerPress(PointerEventData data)
    {
        Held = true;
        rotateHint?.SetActive(false);
    }

    public void OnPointerRelease(PointerEventData data)
    {
        Held = false;
        if (Enabled && !over) rotateHint?.SetActive(true);
    }

    protected override void OnEnabled()
    {
        if (started) return;
        started = true;
        if (imgSlush is not null)
        {
            slushRect = imgSlush.RectTransform.SizeDelta;
            imgSlush.RectTransform.SizeDelta = new Vector2(slushRect.X, 0f);
            imgSlush.Color = new Color(1f, 1f, 1f, 0f);
        }
        if (ContentHoder is null) return;
        foreach (var piece in ContentHoder.Children)
            if (piece.SceneObject.GetComponent<Body2D>() is { } body) body.BodyType = BodyType2D.Dynamic;
    }

    public static float FingerAngle(Vector2 finger, Vector2 crank) => MathF.Atan2(finger.X - crank.X, -(finger.Y - crank.Y)) * 57.29578f;

    private float CrankAngle => Transform.LocalEulerAngles.Z;

    public void OnDragStart(PointerEventData data)
    {
        if (!Enabled || over) return;
        ped = data;
        bDrag = true;
        diffAngle = CrankAngle - FingerAngle(DrinkPointer.World(data.Position), new Vector2(Transform.Position.X, Transform.Position.Y));
    }

    public void OnDrag(PointerEventData data)
    {
        if (!bDrag || !Enabled || over) return;
        float a = FingerAngle(DrinkPointer.World(data.Position), new Vector2(Transform.Position.X, Transform.Position.Y));
        Transform.LocalEulerAngles = new Vector3(0f, 0f, a + diffAngle);
        MixingStep(Clock.Delta);
    }

    public void OnDragEnd(PointerEventData data)
    {
        bDrag = false;
        ped = null;
        DrinkSounds.Stop("Blender");
    }

    protected override void OnFrame()
    {
        if (!bDrag || ped is null || over) return;
        if (Input.PointerDelta != Vector2.Zero) DrinkSounds.Play("Blender");
        else DrinkSounds.Stop("Blender");
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused && !appFoucs && ped is not null) bDrag = false;
        appFoucs = focused;
    }

    /// <summary>One frame of mixing: the slush rises with the mixing time; past the next kick time one piece is kicked.</summary>
    public void MixingStep(float frameTime)
    {
        if (over) return;
        if (mixingTime > requiredMixingTime)
        {
            over = true;
            if (ContentHoder is not null)
                foreach (var piece in ContentHoder.Children) piece.SceneObject.SetActive(false);
            Camera.Main?.SceneObject.SendMessage("MixingOver");
            DrinkSounds.Stop("Blender");
            Enabled = false;
            return;
        }
        mixingTime += frameTime;
        float r = mixingTime / requiredMixingTime;
        if (imgSlush is not null)
        {
            imgSlush.RectTransform.SizeDelta = new Vector2(slushRect.X, r * slushRect.Y);
            imgSlush.Color = BXA_GameData.selectedFlavorColor.WithAlpha(0.5f + 0.5f * r);
        }
        if (mixingTime <= addForceTime) return;
        Kick();
        addForceTime += addForceStep;
    }

    /// <summary>Up to three pushes on pieces lying at the jar's bottom, from at most 100 random tries.</summary>
    public int Kick()
    {
        if (ContentHoder is null || ContentHoder.ChildCount == 0) return 0;
        int pushes = 0;
        for (int tries = 0; tries < 100 && pushes < 3; tries++)
        {
            var piece = ContentHoder.GetChild(Rng.Range(0, ContentHoder.ChildCount));
            var p = piece.Position;
            if (p.Y >= -0.85f || p.X <= -0.6f || p.X >= 0.6f) continue;
            piece.SceneObject.GetComponent<Body2D>()?.AddForce(new Vector2(Rng.Range(-500, 500), 300f));
            pushes++;
        }
        return pushes;
    }
}
