/*
 * Builds the customer's figure as a tree of images and gives it the animation states for arriving,
 * waiting and leaving. Build walks the Images table, creates one image per row and hands it to the
 * YMO_CharacterChanger by setting the field of the same name through reflection. It then adds the
 * smoke pictures, picks the first look and registers the clips. The clip helpers for moods,
 * arrival and departure share Face, which switches eyes, mouths and smoke by object path, so the
 * names in the table, in Mouths and in Face have to agree.
 */
using System.Numerics;
using System.Reflection;
using Playroom.Art;
using Playroom.Engine;

namespace Playroom.Games.BurgerCounter;

/// <summary>The customer puppet under "CharacterHolder": its 43 images, moods and comings and goings.</summary>
internal static class PuppetBuilder
{
    /// <summary>
    /// Rows are created in this order, and later siblings lie over earlier ones, so the head comes
    /// before the eyes, nose and mouths. A Group other than "" puts the image in a sub-holder of
    /// that name. Name must also be a public instance field of
    /// YMO_CharacterChanger.CharacterSprites, or Build stops with a null reference.
    /// </summary>
    private static readonly (string Name, string Group, float X, float Y, float W, float H, bool Shown)[] Images =
    [
        ("shadowBig", "", 0, -235, 220, 40, true), ("shadowSmallLeft", "", -40, -232, 70, 20, false), ("shadowSmallRight", "", 40, -232, 70, 20, false),
        ("legLeft", "", -40, -170, 60, 120, true), ("legRight", "", 40, -170, 60, 120, true),
        ("upperArmLeft", "", -112, -20, 50, 110, true), ("lowerArmLeft", "", -112, -100, 44, 80, true), ("handLeft", "", -112, -150, 50, 50, true), ("handLeft2", "", -112, -150, 46, 46, false),
        ("upperArmRight", "", 112, -20, 50, 110, true), ("lowerArmRight", "", 112, -100, 44, 80, true), ("handRight", "", 112, -150, 50, 50, true), ("handRight2", "", 112, -150, 46, 46, false),
        ("body", "", 0, -50, 180, 200, true), ("neck", "", 0, 55, 50, 40, true), ("downAccessory", "", 0, 30, 80, 80, true),
        ("head", "", 0, 140, 170, 170, true),
        ("EyeRightOutlineNormal", "EyesNormal", 36, 155, 46, 46, true), ("EyeRightWhiteNormal", "EyesNormal", 36, 155, 40, 40, true), ("EyeBallRightNormal", "EyesNormal", 38, 153, 20, 20, true),
        ("EyeClosedRight1Normal", "EyesNormal", 36, 172, 42, 10, false), ("EyeClosedRight2Normal", "EyesNormal", 36, 158, 42, 22, false),
        ("EyeLeftOutlineNormal", "EyesNormal", -36, 155, 46, 46, true), ("EyeLeftWhiteNormal", "EyesNormal", -36, 155, 40, 40, true), ("EyeBallLeftNormal", "EyesNormal", -34, 153, 20, 20, true),
        ("EyeClosedLeft1Normal", "EyesNormal", -36, 172, 42, 10, false), ("EyeClosedLeft2Normal", "EyesNormal", -36, 158, 42, 22, false),
        ("EyeRightOutlineMad", "EyesMad", 36, 152, 46, 46, true), ("EyeRightWhiteMad", "EyesMad", 36, 152, 40, 36, true), ("EyeBallRightMad", "EyesMad", 36, 150, 18, 18, true),
        ("EyeBrowRightMad", "EyesMad", 34, 182, 46, 12, true), ("EyeBagRightMad", "EyesMad", 36, 128, 38, 10, true),
        ("EyeLeftOutlineMad", "EyesMad", -36, 152, 46, 46, true), ("EyeLeftWhiteMad", "EyesMad", -36, 152, 40, 36, true), ("EyeBallLeftMad", "EyesMad", -36, 150, 18, 18, true),
        ("EyeBrowLeftMad", "EyesMad", -34, 182, 46, 12, true), ("EyeBagLeftMad", "EyesMad", -36, 128, 38, 10, true),
        ("nose", "", 0, 128, 26, 26, true),
        ("mouthNormal", "", 0, 95, 46, 14, true), ("mouthSad", "", 0, 92, 52, 12, false), ("mouthMad", "", 0, 92, 62, 16, false), ("mouthHappy", "", 0, 95, 80, 80, false),
        ("upAccessory", "", 0, 235, 120, 120, true),
    ];

    public static void Build(Transform parent, Vector2 position)
    {
        var holder = UiFactory.Rect("CharacterHolder", parent, new Vector2(360, 500), position);
        // The scale reaches everything below, clip offsets included: 900 units in a clip move the
        // puppet 594 units in the parent's space.
        holder.LocalScale = new Vector3(0.66f);
        var changer = holder.SceneObject.AddComponent<YMO_CharacterChanger>();
        var puppet = UiFactory.Rect("AnimationHolder", holder, new Vector2(360, 500));
        puppet.SceneObject.AddComponent<YMO_AnimEvents>();
        var groups = new Dictionary<string, Transform>();
        foreach (var (name, group, x, y, w, h, shown) in Images)
        {
            Transform into = puppet;
            // An empty group skips the lookup and leaves the puppet as the parent. The first row
            // of a group creates its holder, which fixes the group's place among the siblings;
            // later rows find it in the dictionary. EyeRightOutlineNormal, for example, creates
            // EyesNormal and the nine rows after it reuse it.
            if (group != "" && !groups.TryGetValue(group, out into!)) into = groups[group] = UiFactory.Rect(group, puppet, new Vector2(360, 500));
            var image = UiFactory.Image(name, into, new Vector2(w, h), Color.White, null, new Vector2(x, y));
            image.RaycastTarget = false;
            image.PreserveAspect = name is "upAccessory" or "downAccessory" or "mouthHappy";
            image.SceneObject.SetActive(shown);
            typeof(YMO_CharacterChanger.CharacterSprites).GetField(name, BindingFlags.Public | BindingFlags.Instance)!.SetValue(changer.CharacterReferences, image);
        }
        // The mad eyes are marked as shown in the table, so only their holder hides them. Face can
        // then swap a whole set of eyes with one switch.
        groups["EyesMad"].SceneObject.SetActive(false);
        // Face addresses the smoke as "HeadBG/ParticlesHolder/...", so renaming or moving these
        // holders breaks the mad moods.
        var head = UiFactory.Rect("HeadBG", puppet, new Vector2(200, 200), new Vector2(0, 150));
        var particles = UiFactory.Rect("ParticlesHolder", head, new Vector2(200, 200));
        UiArt.Picture("SmokeParticleRight", particles, "weather.cloud", 70, new Vector2(110, 80)).SceneObject.SetActive(false);
        UiArt.Picture("SmokeParticleLeft", particles, "weather.cloud", 70, new Vector2(-110, 80)).SceneObject.SetActive(false);
        // The looks and the image references are both in place before the first character is
        // chosen.
        changer.ListOfCharacters = BurgerArt.Looks();
        changer.ChangeCharacter(0);
        // States are registered under the name given here, which may differ from the clip's own:
        // "Empty" holds the clip named "Away".
        BurgerStage.Animate(puppet.SceneObject, ("Empty", Away(-900)), ("CharacterIArriving", Arriving()), ("CharacterIdle", Mood("CharacterIdle", "mouthNormal", false)),
            ("CharacterNervous", Mood("CharacterNervous", "mouthSad", false)), ("CharacterMad", Mood("CharacterMad", "mouthMad", true)),
            ("CharacterHappyDeparting", Leaving("CharacterHappyDeparting", "mouthHappy", false)), ("CharacterMadDeparting", Leaving("CharacterMadDeparting", "mouthMad", true)));
    }

    private static readonly string[] Mouths = ["mouthNormal", "mouthSad", "mouthMad", "mouthHappy"];

    /// <summary>A mood's face; with <paramref name="calmAt"/> the plain face comes back at that time.</summary>
    private static ClipBuilder Face(string name, string mouth, bool mad, float? calmAt = null)
    {
        var clip = new ClipBuilder(name);
        // Without calmAt a part gets one key at 0 and keeps that state; with it, a second key
        // switches to the calm state. In CharacterMadDeparting mouthMad is on at 0 and off at
        // 0.95, while mouthNormal does the reverse.
        void Set(string path, bool on, bool calm) =>
            clip.Active(path, calmAt is { } t ? [(0f, on), (t, calm)] : [(0f, on)]);
        // Both eye sets, both smoke pictures and all four mouths are written even when they stay
        // off, so nothing from the previous mood remains visible.
        Set("EyesNormal", !mad, true);
        Set("EyesMad", mad, false);
        Set("HeadBG/ParticlesHolder/SmokeParticleRight", mad, false);
        Set("HeadBG/ParticlesHolder/SmokeParticleLeft", mad, false);
        foreach (var m in Mouths) Set(m, m == mouth, m == "mouthNormal");
        return clip;
    }

    /// <summary>
    /// A one-second sway, 4 degrees to each side when mad and 1.5 otherwise. It starts and ends at
    /// zero, so the loop has no jump.
    /// </summary>
    private static Clip Mood(string name, string mouth, bool mad) =>
        Face(name, mouth, mad).Loop().Rotation("", (0f, Vector3.Zero), (0.25f, new Vector3(0, 0, mad ? 4 : 1.5f)), (0.5f, Vector3.Zero), (0.75f, new Vector3(0, 0, mad ? -4 : -1.5f)), (1f, Vector3.Zero)).Build();

    /// <summary>
    /// Slides in from x -900 within 0.6 seconds. The event names a method of YMO_AnimEvents, which
    /// Build puts on the same object the clips play on.
    /// </summary>
    private static Clip Arriving() =>
        Face("CharacterIArriving", "mouthNormal", false).Smooth().Position("", (0f, new Vector3(-900, 0, 0)), (0.6f, Vector3.Zero)).Event(0.1f, nameof(YMO_AnimEvents.CustomerArrivalSound)).Build();

    /// <summary>The customer walks off to the right; the next one walks in from the left with a calm face.</summary>
    private static Clip Leaving(string name, string mouth, bool mad) =>
        Face(name, mouth, mad, calmAt: 0.95f).Smooth().Position("", (0f, Vector3.Zero), (0.3f, Vector3.Zero), (0.9f, new Vector3(900, 0, 0)), (0.95f, new Vector3(-900, 0, 0)), (1.5f, Vector3.Zero))
            .Event(1f, nameof(YMO_AnimEvents.CustomerArrivalSound)).Build();

    /// <summary>
    /// A single key holds the puppet in place. Build passes -900, the x where Arriving starts, so
    /// the change between them does not jump.
    /// </summary>
    private static Clip Away(float x) => new ClipBuilder("Away").Position("", (0f, new Vector3(x, 0, 0))).Build();
}
