using Sundrift.Desktop.Rendering.Gpu;
using static Sundrift.Desktop.Rendering.Gpu.Conditions;

namespace Sundrift.Tests.Desktop;

public sealed class ShaderVariantTests
{
    [Fact]
    public void Only_another_hour_of_the_same_quality_stands_in_and_dusk_before_the_rest()
    {
        (Conditions Wanted, Conditions[] Compiled, Conditions? StandIn)[] cases =
        [
            // Dusk lights by both the sun and the lamps, so it serves either hour as it is.
            (Night, [Day, Dusk], Dusk),
            (Day | Rich, [Night | Rich, Dusk | Rich], Dusk | Rich),

            // Otherwise the other hour, which only misses what the change has barely begun to bring.
            (Dusk, [Day], Day),
            (Night | Rich | Soft, [Day | Rich | Soft], Day | Rich | Soft),

            // Never another quality, which would look wrong for as long as it stood in: that is compiled at once.
            (Day | Rich, [Day, Night], null),
            (Night | Rich, [Night | Rich | Soft], null),
            (Day, [], null),
        ];

        Assert.All(cases, each => Assert.Equal(each.StandIn, ShaderVariants.StandIn(each.Wanted, each.Compiled)));
    }
}
