/*
 * Binds each label to one accessor of the shared PlayerStateModel. A change in the model calls the
 * matching lambda, which writes the value as text, so the panel needs no update loop and keeps no
 * copy of the numbers.
 */
using Tessaro.BaseClasses;
using Tessaro.DataModels;
using Tessaro.DependencyManager;
using Tessaro.Engine.Canvas;

namespace Tessaro.UI.Inventories;

/// <summary>Shows six of the player's statistics as numbers.</summary>
public sealed class PlayerStatsPanel : BehaviourBase
{
    [Authored] private TextLabel health = null!;
    [Authored] private TextLabel hunger = null!;
    [Authored] private TextLabel thirst = null!;
    [Authored] private TextLabel oxygenLeft = null!;
    [Authored] private TextLabel xp = null!;
    [Authored] private TextLabel level = null!;
    [Inject] private ModelService _modelService = null!;

    protected override void OnFirstFrame()
    {
        var stats = _modelService.GetOrCreateSingletonModel<PlayerStateModel>();
        // Bound on the first frame and not at each enable, so that reopening the panel adds no
        // second set of callbacks.
        stats.HealthAccessor.BindDownwards(value => health.Text = value.ToString());
        stats.HungerAccessor.BindDownwards(value => hunger.Text = value.ToString());
        stats.ThirstAccessor.BindDownwards(value => thirst.Text = value.ToString());
        stats.OxygenLeftAccessor.BindDownwards(value => oxygenLeft.Text = value.ToString());
        stats.XpAccessor.BindDownwards(value => xp.Text = value.ToString());
        stats.LevelAccessor.BindDownwards(value => level.Text = value.ToString());
    }
}
