/*
 * Builds the data of the pooled effects: each entry in All pairs an effect with its target
 * component, and Effect makes one template for each variant that EffectModels gives.
 */
namespace Trelm.Content;

/// <summary>The board's pooled effects: how long each lives, where it sits on its target, and its variants.</summary>
internal static class EffectTemplates
{
    public static SO_FXData All() => new()
    {
        fx =
        [
            Effect<SeatMaxTarget>(E_FX.SeatMax, seconds: 1.2f, height: 1.5f),
            Effect<BeCrashTarget>(E_FX.BeCrash, seconds: 0.8f, height: 0),
            Effect<CarTrailingTarget>(E_FX.CarTrailing, seconds: 1.5f, height: 0),
            Effect<EmojiTarget>(E_FX.PeopleEmo_Wait, seconds: 1.8f, height: BoardLayout.PassengerHeight),
            Effect<EmojiTarget>(E_FX.PeopleEmo_Seat, seconds: 1.8f, height: 1.2f),
            Effect<SpawnPointTarget>(E_FX.SpawnPointUnlock, seconds: 1.2f, height: 0.3f),
        ],
    };

    /// <summary>
    /// A variant's index becomes part of its name, such as SeatMax_0 for the first. The delegate
    /// makes a new node and a new target on each run, so instances share neither, and dress then
    /// works on that node.
    /// </summary>
    private static FXItem Effect<T>(E_FX effect, float seconds, float height) where T : VFXTarget, new() => new(
        effect,
        [
            .. EffectModels.Variants(effect).Select((dress, variant) => new Template($"{effect}_{variant}", () =>
            {
                var node = new Node("Effect");
                node.Add(new T { delayRemove = seconds, targetOffect = new(0, height, 0) });
                dress(node);
                return node;
            })),
        ]);
}
