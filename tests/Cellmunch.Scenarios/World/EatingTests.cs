/*
 * Checks what follows when something is eaten or touched: the sound, the flight into the eater,
 * the total mass and the notices about bonuses that cannot be taken. Tests place objects around
 * the player's cell 1, report a meal with Update.Eat(eater, eaten) or lay a bonus near the cell,
 * then read sounds, positions or shown texts. Spikes have negative ids, and 99 stands for an eater
 * that the arena does not know.
 */
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.UI.Notices;
using Cellmunch.Game.World.Visuals;
using static Cellmunch.Game.Device.Sound.SoundsDefinition;

namespace Cellmunch.Scenarios.World;

public sealed class EatingTests : ArenaScenario
{
    [Fact]
    public void What_the_player_eats_sounds_by_its_kind_and_what_others_eat_is_silent()
    {
        StageWithOwnCell();
        Arena.Send(Update.Cell(2, 1200, 1000, 40).Cell(3, 1300, 1000, 40).Mass(4, 900, 900).Spike(-5, 800, 800).Food(6, 990, 990)
            .Food(7, 980, 980).Bonus(8, 970, 970, 1).Bullet(9, 960, 960, 20)
            .Cell(10, 700, 700, 40).Spike(-11, 600, 600)).Run(0.5);
        var sounds = Game.Get<DefinitionsManager>().soundsDefinition.sounds;
        var heard = new List<string>();
        // Looping sources are left out, so that music or other loops do not count as the sound of
        // a meal.
        Game.Host.Audio.Started += source => heard.AddRange(source.Loop ? [] : [source.Clip!.Name]);

        (int Killer, int Id, PlaySoundType? Sound)[] meals =
        [
            (1, 3, PlaySoundType.EatPlayer), (1, 4, PlaySoundType.EatBurp), (1, -5, PlaySoundType.Explode),
            (1, 6, PlaySoundType.EatFood),
            (2, 7, null), (1, 8, null), (1, 9, null), (-11, 10, null),
        ];
        foreach (var (killer, id, sound) in meals)
        {
            heard.Clear();
            Arena.Send(Update.Eat(killer, id)).Run(0.3);
            // SingleOrDefault throws on two sounds and gives null on none. The latter works
            // because KindOf returns a nullable type; a plain enum would give its zero value
            // instead.
            Assert.Equal(sound, heard.Select(KindOf).SingleOrDefault());
        }

        PlaySoundType? KindOf(string clip) =>
            sounds.Single(kind => kind.sounds.Exists(name => clip.EndsWith(name, StringComparison.Ordinal))).soundType;
    }

    [Fact]
    public void Eaten_things_fly_into_their_eater_unless_it_is_unknown()
    {
        StageWithOwnCell();
        Arena.Send(Update.Food(6, 1100, 1000).Food(7, 1100, 1000)).Run(0.5);
        var (flying, lost) = (Factory.GetFood(6)!.Model, Factory.GetFood(7)!.Model);
        var color = ((VisualSprite)flying.Visual).Color;

        Arena.Send(Update.Eat(1, 6).Eat(99, 7));
        Assert.False(lost.Owner.IsActiveInScene);
        // Food 6 is already on its way into cell 1, so destroying it a second time is refused.
        Assert.False(Factory.DestroyFood(6, 1));
        Arena.Step(4);

        // The speed grows by 40 per frame at 30 frames a second: 0 + 40 + 80 + 120 = 240, over 30
        // is 8, so the food is at 1092.
        AssertNear(new(1100 - (0 + 40 + 80 + 120) / 30f, 1000), flying.Position);
        Assert.Equal(color, ((VisualSprite)flying.Visual).Color);
        Arena.Run(0.4);
        Assert.False(flying.Owner.IsActiveInScene);
    }

    [Fact]
    public void Food_does_not_chase_its_eater_into_another_life()
    {
        Stage();
        Arena.Send(Update.Cell(2, 1000, 1000, 40).Food(6, 1100, 1000)).Run(0.5);
        var food = Factory.GetFood(6)!.Model;

        // The eater goes in the same update as the meal, and a new cell appears far away. The food
        // must end at the old eater's last place, (1000, 1000), even if the new cell reuses its
        // object.
        Arena.Send(Update.Eat(2, 6).Remove(2)).Send(Update.Cell(3, 9000, 9000, 40)).Run(0.5);

        Assert.False(food.Owner.IsActiveInScene);
        AssertNear(new(1000, 1000), food.Position);
    }

    [Fact]
    public void The_total_mass_follows_the_own_cells_even_when_one_returns_at_its_old_size()
    {
        StageWithOwnCell(size: 50);
        var mass = Game.Battle.scoreModel.currentScoreMass;

        Arena.Own(2).Send(Update.Cell(1, 1000, 1000, 60).Cell(2, 1200, 1000, 100));
        // Mass is the size squared over 100: 60 gives 36 and 100 gives 100, together 136.
        Assert.Equal(136, mass.Value);
        Arena.Send(Update.Eat(99, 2));
        Assert.Equal(36, mass.Value);
        // Cell 3 comes at the size cell 2 had. If the total were updated only when a size changes,
        // a recycled cell would be missed and the sum stay at 36.
        Arena.Own(3).Send(Update.Cell(3, 1200, 1000, 100));
        Assert.Equal(136, mass.Value);
    }

    /// <summary>
    /// A cell of size 50 reaches a bonus 54 away but not one 56 away. Booster 1 can be taken and
    /// says nothing even at distance 0.
    /// </summary>
    [Theory]
    [InlineData(21, 54, "[inGame_cannotBonus_desc]")]
    [InlineData(21, 56, null)]
    [InlineData(31, 54, "[inGame_cannotBonus2_desc]")]
    [InlineData(1, 0, null)]
    public void A_bonus_that_cannot_be_taken_says_why_when_a_cell_reaches_it(byte booster, int distance, string? notice)
    {
        StageWithOwnCell(size: 50);

        Arena.Send(Update.Bonus(8, 1000 + distance, 1000, booster)).Run(1);

        Assert.Equal(notice is not null, Game.IsShown<InGameNotificationWindow>());
        Assert.True(notice is null || Game.Texts.Contains(Game.Translate(notice).Replace("{0}", "7")));
        // Grey depends on the booster and not on reach: 21 is grey at 56 too, while 31 is not grey
        // though it gives a notice.
        Assert.Equal(booster == 21, ((VisualBonus)Factory.GetBonus(8)!.Model.Visual).IsGray);
    }

    [Theory]
    [InlineData(1300, true)]
    [InlineData(1600, false)]
    public void A_bonus_says_which_level_it_needs_only_to_a_player_below_it(int experience, bool told)
    {
        StageWithOwnCell(size: 50, options: new() { Player = player => player.With(it => it.Experience = experience) });

        Arena.Send(Update.Bonus(8, 1000, 1000, 21)).Run(1);

        Assert.Equal(told, Game.IsShown<InGameNotificationWindow>());
    }

    [Fact]
    public void Of_two_bonuses_under_a_cell_only_the_first_one_speaks()
    {
        StageWithOwnCell(size: 50);

        Arena.Send(Update.Bonus(8, 1000, 1000, 21).Bonus(9, 1020, 1000, 31)).Run(1);

        // The order of the bonuses in the collection is not assumed. The expected notice is taken
        // from whichever comes first there.
        var first = Factory._bonusBehaviours.Values.First().BoosterId;
        string[] notices = [Game.Translate("[inGame_cannotBonus_desc]").Replace("{0}", "7"), Game.Translate("[inGame_cannotBonus2_desc]")];
        Assert.Equal([notices[first == "21" ? 0 : 1]], notices.Where(Game.Texts.Contains));
    }
}
