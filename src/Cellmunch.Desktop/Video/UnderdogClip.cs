/*
 * Draws a short cartoon as a function of time. The constructor makes the actors once, and Pose
 * works out their places, sizes and opacities from the given second alone, so nothing carries over
 * from one call to the next. The moments are shared by several actors, so moving one shifts all
 * the motions tied to it.
 */
using System.Numerics;
using Cellmunch.Engine.Animation;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.UI.Kit;
using static Cellmunch.Game.UI.Kit.Cartoon;

namespace Cellmunch.Desktop.Video;

/// <summary>A small cell at its dinner is chased by a bully, finds a star, and has the bully for dessert.</summary>
internal sealed class UnderdogClip
{
    public const float Seconds = 9;

    // The story's moments, in seconds.
    private const float Fright = 2.4f, Flight = 3, Star = 4.2f, Turn = 5, Gulp = 5.9f, Crowning = 6.5f;

    private readonly List<Widget> food, sparkles;
    private readonly Image hero;
    private readonly Widget bully, star, crown, rays, alarm, slogan;

    public UnderdogClip()
    {
        var scene = new Cartoon(2400, 1200).Strewn(90);
        rays = scene.Actor(Ui.Rays(900).At(0, 40));
        food = [.. Enumerable.Range(0, 7).Select(i => scene.Food(i).Sized(44))];
        star = scene.Actor(Ui.Icon("icon_star", 110).At(400, 20).Pulsing(0.2f, 0.6f));
        bully = scene.Cell(Tone.Violet, 260).Add(Brow(-1), Brow(1), Ui.Icon("icon_crown", 110).At(0, 160));
        hero = scene.Actor(Ui.Icon("mascot_happy", 120));
        alarm = scene.Actor(Ui.Icon("icon_warning", 80));
        crown = scene.Actor(Ui.Icon("icon_crown", 150));
        sparkles = [.. Enumerable.Range(0, 10).Select(_ => scene.Actor(Ui.Icon("sparkle", 56).Tinted(Palette.Gold)))];
        slogan = scene.Actor(Ui.Outlined("[video_slogan]", 52).Sized(1160, 80).At(0, -230));
        Picture = Ui.Group(new Image("water") { Fit = ImageFit.Cover }.Fill(), scene);
    }

    public Widget Picture { get; }

    /// <param name="time">Seconds into the clip.</param>
    public void Pose(float time)
    {
        var (dinner, gulp) = (Between(time, 0, Fright), Between(time, Gulp - 0.25f, Gulp));
        var (power, finale) = (Between(time, Star, Star + 0.6f), Between(time, Crowning, Crowning + 0.7f));
        // A crumb shrinks to nothing just as the hero reaches it: the first lies at 1 / 7.5 of the
        // stroll, reached at 0.32 seconds, and the seventh is gone by 2.24, before the fright.
        foreach (var (i, crumb) in food.Index())
            crumb.Scaled(Between(i + 1 - 7.5f * dinner, 0, 0.6f)).LocalPosition = Stroll((i + 1) / 7.5f);
        star.Alpha = Between(time, Fright, Flight) - Between(time, Star - 0.1f, Star);

        var startle = 60 * Ease.ThereAndBack(Between(time, Fright, Flight));
        // The stroll ends at x = -40. From there the run leads to 400, where the star is, back to
        // -260 for the gulp, and on to 0, the middle. The three distances must keep adding up to
        // 40.
        var run = 440 * Ease.InOut(Between(time, Flight, Star)) - 660 * Ease.In(Between(time, Turn, Gulp))
            + 260 * Ease.InOut(Between(time, Gulp, Crowning + 0.3f));
        hero.LocalPosition = Stroll(dinner) + new Vector2(run, startle);
        hero.SpriteName = time is > Fright and < Star ? "mascot_sad" : "mascot_happy";
        // The growth adds up in steps, from 1 to 1.25 after dinner, 2.75 with the star and 3.05
        // after the gulp.
        Wobble(hero, 1 + 0.25f * dinner + 1.5f * Ease.OutBack(power) + 0.3f * Ease.OutBack(gulp), time / 4);
        alarm.Scaled(time < Flight + 0.4f ? Ease.OutBack(Between(time, Fright, Fright + 0.25f)) : 0).LocalPosition =
            hero.LocalPosition + new Vector2(50, 120);

        // With the -1350 below, the bully comes to x = -300, follows to 50 by the time the star is
        // reached, and backs off to -300, close to where the hero turns up for the gulp.
        var chase = 1050 * Ease.Out(Between(time, Fright - 0.7f, Fright + 0.3f)) + 350 * Between(time, Flight, Star)
            - 350 * Ease.InOut(Between(time, Star + 0.3f, Gulp));
        var shiver = time > Star ? 6 * MathF.Sin(60 * time) : 0;
        Wobble(bully.At(-1350 + chase + shiver, 20), 1 - gulp, time / 4 + 0.3f);

        var fall = Ease.Out(Between(time, Gulp - 0.1f, Crowning + 0.5f));
        // The loose crown stays hidden until the bully is nearly gone. It starts where his own
        // sat, at x = -300 and 160 above his middle, and arcs over to the hero, landing after a
        // full turn with a tilt of 10 degrees.
        crown.SetActive(fall > 0);
        crown.At(float.Lerp(-300, 20, fall), 180 + 46 * fall + 130 * MathF.Sin(MathF.PI * fall)).Rotation = -370 * fall;
        rays.Alpha = finale;
        slogan.Scaled(Ease.OutBack(finale));

        // One ring of sparkles serves both the star and the crowning. The first burst has shrunk
        // to nothing by 4.8 seconds, so the switch does not show.
        var burst = time < Crowning ? power : finale;
        foreach (var (i, sparkle) in sparkles.Index())
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sparkles.Count);
            sparkle.Scaled(1.4f * Ease.ThereAndBack(burst)).LocalPosition =
                hero.LocalPosition + new Vector2(cos, sin) * (100 + 220 * Ease.Out(burst));
        }
    }

    /// <summary>
    /// One full wave around y = 20, from x = -560 to -40; the crumbs are laid along the same path.
    /// </summary>
    private static Vector2 Stroll(float way) => new(-560 + 520 * way, 20 + 70 * MathF.Sin(MathF.Tau * way));

    private static Box Brow(int side) => new Box(Palette.Ink, Box.Round).Sized(64, 16).At(38 * side, 62).Rotated(22 * side);
}
