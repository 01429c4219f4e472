/*
 * Builds looping scenes that show how to swim, split, aim, burst on spikes and eject. Each method
 * places its actors once and gives Looping a function that works out every position and scale from
 * the moment t. Nothing is carried from one frame to the next, so a scene can be rewound at any
 * time. Splitting and Aiming share Pounce, and the key presses share KeyCap, Stroke and Strike.
 * Actors added later lie over earlier ones, so the order of creation matters.
 */
using static Cellmunch.Game.UI.Kit.Cartoon;

namespace Cellmunch.Game.Lobby.Tutorial;

/// <summary>The tutorials' moving pictures.</summary>
internal static class Lessons
{
    public const float Width = 900;
    public const float Height = 350;

    /// <summary>The cell swims as the joystick steers it, or after the pointer that leads it when there is no joystick.</summary>
    public static Cartoon Swimming(out Widget joystick, out Widget pointer)
    {
        const int Meals = 9;
        // A wave from left to right: way 0 gives (-150, 20), 0.25 gives (-32.5, 90) and 1 gives
        // (320, 20).
        static Vector2 Path(float way) => new(-150 + 470 * way, 20 + 70 * MathF.Sin(MathF.Tau * way));

        var scene = Stage();
        // The food lies at 1/11 to 9/11 of the way, which keeps the end free for the prey.
        var food = Enumerable.Range(1, Meals).Select(i => scene.Food(i).Set(it => it.LocalPosition = Path(i / 11f))).ToList();
        var prey = scene.Cell(Tone.Red, 52);
        var hero = scene.Cell(Tone.Green, 70);
        // Joystick and pointer are both built and animated; the caller decides which is seen.
        var stick = joystick = scene.Actor(Ui.Icon("hud_joystick_base", 130).At(-270, -90));
        var knob = Ui.Icon("hud_joystick_knob", 60).Add(Ui.Icon("tutorial_cursor", 44).At(14, -18));
        var mouse = scene.Actor(Ui.Icon("tutorial_mouse", 104));
        var lead = pointer = scene.Actor(Ui.Icon("tutorial_cursor", 44));
        stick.Add(knob);
        return scene.Looping(6, t =>
        {
            var way = Between(t, 0.05f, 0.85f);
            // The direction comes from a point slightly further on. X grows steadily, also past
            // way 1, so the difference is never zero and can be normalized even when the hero has
            // arrived.
            var heading = Vector2.Normalize(Path(way + 0.01f) - Path(way));
            var swallowed = Between(way, 0.92f, 1);
            (hero.LocalPosition, knob.LocalPosition) = (Path(way), heading * 34);
            // The pointer runs 0.14 of the way ahead and waits at the end for the hero.
            lead.LocalPosition = Path(Math.Min(1, way + 0.14f)) + new Vector2(14, -18);
            mouse.LocalPosition = new Vector2(-392, -90) + heading * 12;
            Wobble(hero, 1 + 0.6f * way + 0.3f * Ease.OutBack(swallowed), t);
            prey.Scaled(1 - swallowed).LocalPosition = Path(1);
            // Each piece is gone when the hero's centre reaches it. The one with i = 3 lies at
            // 4/11, starts to shrink at way 3.4/11, about 0.31, and vanishes at about 0.36.
            for (var i = 0; i < Meals; i++)
                food[i].Scaled(Between(i + 1 - 11 * way, 0, 0.6f));
        });
    }

    public static Cartoon Splitting() => Pounce(Stage(), new(170, 30), aim: null);

    public static Cartoon Aiming()
    {
        var scene = Stage(700, 280);
        return Pounce(scene, new(200, 55), Ui.Icon("arena_tap_aim", 110).Tinted(Palette.Gold));
    }

    public static Cartoon Spikes()
    {
        const int Pieces = 8;
        var scene = Stage();
        var hero = scene.Cell(Tone.Green, 66);
        var pieces = Enumerable.Range(0, Pieces).Select(i => scene.Cell(Tone.Violet, i % 2 == 0 ? 70 : 52)).ToList();
        var spike = scene.Actor(Ui.Icon("arena_spike", 170).At(60, 0));
        var bully = scene.Cell(Tone.Violet, 200);
        return scene.Looping(5, t =>
        {
            // Stays 0 until the middle of the loop, when the large cell has reached the spike.
            // From then on it drives the pieces outward.
            var burst = Ease.Out(Between(t, 0.5f, 0.72f));
            hero.At(float.Lerp(-150, 230, Ease.InOut(Between(t, 0.05f, 0.5f))), 0);
            Wobble(hero, 1, t);
            bully.At(float.Lerp(-350, -50, Between(t, 0.05f, 0.5f)), 0);
            // The large cell vanishes in the same frame in which the pieces appear, so the two are
            // never seen together.
            Wobble(bully, burst > 0 ? 0 : 1, t);
            spike.Rotation = 8 * MathF.Sin(MathF.Tau * 2 * t);
            for (var i = 0; i < Pieces; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Pieces + 0.4f);
                // The ring of pieces opens while its centre moves from -50 back to -180, away from
                // the spike. Piece 0, at angle 0.4, ends near (-42, 49).
                Wobble(pieces[i].At(-50 + (150 * cos - 130) * burst, 125 * sin * burst), burst > 0 ? 1 : 0, t + i / 11f);
            }
        });
    }

    public static Cartoon Ejecting()
    {
        float[] shots = [0.15f, 0.37f, 0.59f];
        var scene = Stage();
        // Made before both cells, so a drop is hidden behind the hero until its shot and behind
        // the friend after it lands.
        var drops =
            shots.Select(_ => scene.Actor(Ui.Shaded(Tone.Green, Box.Round).Bordered(Tone.Green.Lip, 3).Sized(34))).ToList();
        var friend = scene.Cell(Tone.Blue, 76).At(160, 30);
        var hero = scene.Cell(Tone.Green, 170).At(-200, 30);
        var key = scene.Actor(KeyCap("[tutorial_key_shift]", 150));
        return scene.Looping(4.5f, t =>
        {
            for (var i = 0; i < shots.Length; i++)
            {
                var flight = Between(t, shots[i], shots[i] + 0.18f);
                // A quick start that slows down: halfway through the flight the factor is 0.75 and
                // the drop is already at 77.5.
                drops[i].At(float.Lerp(-170, 160, flight * (2 - flight)), 30);
            }
            // Each shot costs the hero 0.08, which leaves 0.76 after the third.
            Wobble(hero, 1 - 0.08f * shots.Sum(shot => Between(t, shot, shot + 0.04f)), t);
            // Growth starts 0.12 after the shot, when the drop is at about 123 and touches the
            // friend's edge at 122.
            Wobble(friend, 1 + 0.22f * shots.Sum(shot => Ease.OutBack(Between(t, shot + 0.12f, shot + 0.2f))), t + 0.3f);
            // A stroke lasts 0.16 and the shots are 0.22 apart, so the strokes do not overlap and
            // the sum stays a single press.
            Strike(key, shots.Sum(shot => Stroke(t, shot)));
        });
    }

    /// <summary>A cell splits, and its front half lands on a smaller one.</summary>
    private static Cartoon Pounce(Cartoon scene, Vector2 target, Widget? aim)
    {
        const float Jump = 0.35f;
        var prey = scene.Cell(Tone.Red, 62);
        // Two equal cells in the same place pass for one until the leap parts them.
        var (back, front) = (scene.Cell(Tone.Green, 150), scene.Cell(Tone.Green, 150));
        var key = scene.Actor(KeyCap("[tutorial_key_space]", 240));
        if (aim is not null)
            scene.Actor(aim);
        return scene.Looping(4.5f, t =>
        {
            var (leap, swallowed) = (Ease.Out(Between(t, Jump, Jump + 0.25f)), Between(t, Jump + 0.1f, Jump + 0.16f));
            // Each half shrinks to 0.72 of the width, which is about half the area, as 0.72
            // squared is 0.52.
            var scale = float.Lerp(1, 0.72f, Between(t, Jump, Jump + 0.05f));
            back.At(-250 + 130 * t, 30);
            // Starts from where the back half is now, so the front leaves it without a jump
            // although both drift.
            front.LocalPosition = Vector2.Lerp(back.LocalPosition, target, leap);
            // The prey comes in from 80 to the left and reaches the target at t = 0.45, just when
            // it begins to be swallowed.
            prey.LocalPosition = target - new Vector2(80 * (1 - Between(t, 0, Jump + 0.1f)), 0);
            Wobble(back, scale, t);
            Wobble(front, scale + 0.14f * Ease.OutBack(swallowed), t);
            Wobble(prey, 1 - swallowed, t + 0.3f);
            Strike(key, Stroke(t, Jump));
            if (aim is null)
                return;
            // The crosshair fades in, makes a half turn and closes from double size to normal,
            // then fades out as the prey is swallowed.
            var locked = Ease.Out(Between(t, 0.05f, 0.25f));
            (aim.LocalPosition, aim.Rotation, aim.Alpha) = (prey.LocalPosition, 180 * locked, locked * (1 - swallowed));
            aim.Scaled(2 - locked);
        });
    }

    private static Cartoon Stage(float width = Width, float height = Height) => new Cartoon(width, height).Strewn(22);

    /// <summary>
    /// The highlight has to stay the last child, because Strike finds it by that place.
    /// </summary>
    private static Widget KeyCap(string name, float width) =>
        Ui.Gloss(Tone.Slate, width, 56).Add(Ui.Outlined(name).At(0, 2), Ui.Highlight(17)).Pin(Anchor.Bottom, 0, 44);

    /// <summary>How far down a key is that is struck at a moment.</summary>
    private static float Stroke(float t, float moment) => Ease.ThereAndBack(Between(t, moment - 0.06f, moment + 0.1f));

    /// <summary>
    /// At depth 1 the key is at 0.9 of its size with the highlight fully visible; at 0 it is at
    /// rest without it.
    /// </summary>
    private static void Strike(Widget key, float depth) => ((Widget)key.Scaled(1 - 0.1f * depth).Children[^1]).Alpha = depth;
}
