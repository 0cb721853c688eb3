using static qvl.Common.ai_action;
using static qvl.Common.ai_state;

/// <summary>
/// How the computer fights. A tree is a list of rules: a unit follows the first whose conditions all hold, and a
/// condition about enemies also picks the one to go for. On easy, units hit whatever is weakest and never give ground; on
/// normal they look for the enemies they are made to beat and save themselves at the last moment; on hard they also take
/// every free shot, finish off the encircled and withdraw in time.
/// </summary>
public static class DecisionTrees
{
    // Attack and Advance are one action: it fires at the chosen enemy or closes on it, and on the nearest if none is chosen.
    const ai_action Attack = ai_action_attack;
    const ai_action Advance = ai_action_goattack;
    const ai_action FallBack = ai_action_attack_buji;
    const ai_action Capture = ai_action_attack_zhanling;
    const ai_action Hold = ai_action_attack_daiji;

    // Enemies in range; of several, the one with the fewest hit points.
    static readonly Condition AnyTarget = new(ai_state_hasAttackAbleEnemy);
    static readonly Condition FreeShot = new(ai_state_unAttackBackEnemy);
    static readonly Condition EncircledTarget = new(ai_state_hasSurroundedInAttackRange);
    static readonly Condition ExhaustedTarget = new(ai_state_hasLowResEnemy);
    static readonly Condition AntiAirTarget = new(ai_state_hasDefAirPieces);

    // Enemies that may be out of range. Prey is a type that the unit suppresses.
    static readonly Condition PreyAdjacent = new(ai_state_hasSuppressEnemyAround);
    static readonly Condition PreyAnywhere = new(ai_state_hasSuppressEnemyInMap);
    static readonly Condition EnemyAdjacent = new(ai_state_hasAttackAbleEnemyAround);
    static readonly Condition PlayerTransportShip = new(ai_state_hasenemyTypeInMap, (int)pieces_type.pieces_yunshujian);
    static readonly Condition PlayerTroopCarrier = new(ai_state_hasenemyTypeInMap, (int)pieces_type.pieces_yunbingche);

    static readonly Condition CanStepBack = new(ai_state_backable);
    static readonly Condition InCity = new(ai_state_onCity);

    static Condition HealthAtMost(int percent) => new(ai_state_hpl, percent);

    /// <summary>The rules of every role on easy, normal and hard. The last rule of each has no condition.</summary>
    public static readonly IReadOnlyDictionary<string, Rule[][]> ByRole = new Dictionary<string, Rule[][]>
    {
        [AIRoles.Infantry] = Tree(
            easy: [If(AnyTarget, Attack), Else(Advance)],
            normal: [If(PreyAdjacent, Attack), If(AnyTarget, Attack), .. Withdraw(at: 25, until: 50), Else(Advance)],
            hard: [.. BestOpening, .. Withdraw(at: 30, until: 60), If(AnyTarget, Attack), Else(Advance)]),

        [AIRoles.Capturer] = Tree(
            easy: [If(AnyTarget, Attack), Else(Capture)],
            normal: [If(FreeShot, Attack), If(PreyAdjacent, Attack), Else(Capture)],
            hard: [If(FreeShot, Attack), If(EncircledTarget, Attack), .. Withdraw(at: 25, until: 50), Else(Capture)]),

        [AIRoles.Armour] = Tree(
            easy: [If(AnyTarget, Attack), Else(Advance)],
            normal: [If(PreyAdjacent, Attack), If(AnyTarget, Attack), .. Withdraw(at: 25, until: 50), Else(Advance)],
            hard:
            [
                .. BestOpening, If(ExhaustedTarget, Attack), .. Withdraw(at: 35, until: 60), If(AnyTarget, Attack),
                Else(Advance),
            ]),

        // A gun with nothing but an enemy under its muzzle backs off, if there is a road or other terrain behind it.
        [AIRoles.Artillery] = Tree(
            easy: [If(AnyTarget, Attack), Else(Advance)],
            normal: [If(FreeShot, Attack), If(AnyTarget, Attack), If(EnemyAdjacent, CanStepBack, Advance), Else(Advance)],
            hard:
            [
                If(EncircledTarget, Attack), If(FreeShot, Attack), If(AnyTarget, Attack),
                If(EnemyAdjacent, CanStepBack, Advance), .. Withdraw(at: 35, until: 60), Else(Advance),
            ]),

        [AIRoles.AntiAir] = Tree(
            easy: [If(AnyTarget, Attack), Else(Advance)],
            normal: [If(PreyAdjacent, Attack), If(AnyTarget, Attack), If(PreyAnywhere, Advance), Else(Advance)],
            hard:
            [
                If(PreyAdjacent, Attack), If(FreeShot, Attack), If(AnyTarget, Attack), .. Withdraw(at: 35, until: 60),
                If(PreyAnywhere, Advance), Else(Advance),
            ]),

        [AIRoles.Fighter] = Tree(
            easy: [If(AnyTarget, Attack), Else(Advance)],
            normal: [If(PreyAdjacent, Attack), If(AnyTarget, Attack), If(PreyAnywhere, Advance), Else(Advance)],
            hard:
            [
                If(PreyAdjacent, Attack), .. Withdraw(at: 30, until: 55), If(PreyAnywhere, Advance), If(FreeShot, Attack),
                If(AnyTarget, Attack), Else(Advance),
            ]),

        [AIRoles.Bomber] = Tree(
            easy: [If(AnyTarget, Attack), Else(Advance)],
            normal: [If(FreeShot, Attack), If(AnyTarget, Attack), .. Withdraw(at: 25, until: 50), Else(Advance)],
            hard:
            [
                If(PreyAdjacent, Attack), If(FreeShot, Attack), .. Withdraw(at: 35, until: 60), If(AntiAirTarget, Attack),
                If(PreyAnywhere, Advance), If(AnyTarget, Attack), Else(Advance),
            ]),

        // Ships do not withdraw: the nearest city is as likely as not inland. In a dock they stay to be repaired.
        [AIRoles.Ship] = Tree(
            easy: [If(AnyTarget, Attack), Else(Advance)],
            normal: [If(PreyAdjacent, Attack), If(AnyTarget, Attack), Else(Advance)],
            hard:
            [
                If(PreyAdjacent, Attack), If(FreeShot, Attack), If(EncircledTarget, Attack), If(AnyTarget, Attack),
                If(HealthAtMost(60), InCity, Hold), Else(Advance),
            ]),

        [AIRoles.Submarine] = Tree(
            easy: [If(AnyTarget, Attack), Else(Advance)],
            normal: [If(FreeShot, Attack), If(AnyTarget, Attack), If(PreyAnywhere, Advance), Else(Advance)],
            hard:
            [
                If(FreeShot, Attack), If(PreyAdjacent, Attack), If(PlayerTransportShip, Advance), If(AnyTarget, Attack),
                If(PreyAnywhere, Advance), Else(Advance),
            ]),

        // Only conditions on enemies in range here: any other could lure the garrison from its post.
        [AIRoles.Garrison] = Tree(
            easy: [Else(Hold)],
            normal: [If(FreeShot, Attack), If(AnyTarget, Attack), Else(Hold)],
            hard:
            [
                If(FreeShot, Attack), If(EncircledTarget, Attack), If(ExhaustedTarget, Attack), If(AnyTarget, Attack),
                Else(Hold),
            ]),

        // Keeps to the player's transports: as their guard on his side, as their shadow on the other.
        [AIRoles.Escort] = Tree(
            easy: [If(AnyTarget, Attack), .. KeepToConvoy],
            normal: [If(PreyAdjacent, Attack), If(AnyTarget, Attack), .. KeepToConvoy],
            hard: [.. BestOpening, If(AnyTarget, Attack), .. KeepToConvoy]),
    };

    static Rule[] BestOpening => [If(FreeShot, Attack), If(PreyAdjacent, Attack), If(EncircledTarget, Attack)];

    static Rule[] KeepToConvoy => [If(PlayerTransportShip, Advance), If(PlayerTroopCarrier, Advance), Else(Advance)];

    /// <summary>Falls back to a city at one percentage of hit points, and defends it until healed to the other.</summary>
    static Rule[] Withdraw(int at, int until) =>
    [
        new([HealthAtMost(until), InCity, AnyTarget], Attack),
        If(HealthAtMost(until), InCity, Hold),
        If(HealthAtMost(at), FallBack),
    ];

    static Rule[][] Tree(Rule[] easy, Rule[] normal, Rule[] hard) => [easy, normal, hard];

    static Rule If(Condition condition, ai_action action) => new([condition], action);

    static Rule If(Condition first, Condition second, ai_action action) => new([first, second], action);

    static Rule Else(ai_action action) => new([], action);

    public readonly record struct Condition(ai_state State, int Value = 0);

    public sealed record Rule(Condition[] Conditions, ai_action Action);
}
