namespace qvl.Common;

/// <summary>The step of the battle tutorial: it names the one tap that the board accepts.</summary>
public enum teach_step
{
    teach_step_none = -1,
    teach_step_move,
    teach_step_move_1,
    teach_step_atk,
    teach_step_atk_1,
    teach_step_atk_2,
    teach_step_occup,
    teach_step_occup_1,
    teach_step_product,
    teach_step_supply,
    teach_step_supply_1,
    teach_step_general,
    tech_step_target,
    tech_step_endturn,
    teach_step_max,
}
