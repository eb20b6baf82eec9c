/*
 * Draws the head lamps of one style on a Fascia, in its (u, v) fractions. Apart from the twin
 * round lamps, a style first sinks a dark housing, then places light guides and projectors inside
 * it, and ends with a single Glow that records the halo. On a coarse car the guides and projectors
 * draw nothing, and Housing fills the unit with a dimmed lit patch, so the housing outline alone
 * must give the lamp its shape.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static Sundrift.Content.Cars.Bodywork.Fascia;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>Every style of head lamp.</summary>
internal static class HeadLampStyles
{
    /// <summary>
    /// Lift for details inside a housing, whose floor is 0.008 deep. It also falls between a
    /// projector's bowl at -0.005 and its lens at -0.002. A positive value would make the guides
    /// stand proud of the bodywork.
    /// </summary>
    private const float InLamp = -0.003f;

    /// <summary>
    /// A style without a case leaves the nose without lamps or halo.
    /// </summary>
    public static void Build(Fascia f, HeadLamps style)
    {
        switch (style)
        {
            case HeadLamps.Swept:
                // Values of u above 1 carry the outline round the corner on to the side of the
                // car.
                f.Housing(
                    f.Shape((.44f, .70f), (.86f, .68f), (1.04f, .76f), (1.14f, .90f), (.52f, .88f)), Finish.Piano,
                    Finish.HeadLight);
                f.Line(Finish.HeadLight, .015f, InLamp, (.51f, .73f), (.85f, .715f), (1.0f, .78f), (1.06f, .865f));
                f.Projector(.66f, .805f, .026f);
                f.Projector(.79f, .8f, .029f);
                // Glow limits the half width to the space left before u 1.05. Here that is .31 of
                // the car's half width, so a half width of 0.9 cuts .3 to .279.
                f.Glow(.74f, .79f, .3f, .15f);
                break;
            case HeadLamps.Slit:
                f.Housing(
                    f.Shape((.47f, .73f), (.56f, .68f), (.98f, .70f), (1.12f, .87f), (.47f, .85f)), Finish.Piano,
                    Finish.HeadLight);
                f.Line(Finish.HeadLight, .014f, InLamp, (.52f, .82f), (.57f, .725f), (.72f, .73f));
                f.Line(Finish.HeadLight, .014f, InLamp, (.74f, .825f), (.79f, .735f), (.96f, .74f), (1.04f, .83f));
                // Wider, plainer strips tucked under the two hooked guides, in the order inner
                // then outer.
                f.Line(Finish.HeadLens, .026f, InLamp, (.6f, .795f), (.69f, .797f));
                f.Line(Finish.HeadLens, .026f, InLamp, (.82f, .8f), (.92f, .803f));
                f.Glow(.74f, .76f, .3f, .13f);
                break;
            case HeadLamps.TwinRound:
                // These stand free, without a housing, and RoundLamp supplies the coarse form
                // itself. The outer lamp is set 0.003 further forward than the inner one.
                f.RoundLamp(.55f, .69f, .07f, Finish.Chrome, Finish.HeadLight, -.015f);
                f.RoundLamp(.73f, .69f, .07f, Finish.Chrome, Finish.HeadLight, -.012f);
                // One halo serves both lamps, so it sits halfway between .55 and .73.
                f.Glow(.64f, .69f, .3f, .17f);
                break;
            case HeadLamps.Teardrop:
                // Soft rounds the corners on detailed cars only; the guide below traces this
                // outline a little way in, leaving the top open.
                f.Housing(
                    f.Soft(.09f, f.Shape((.56f, .62f), (.95f, .63f), (1.0f, .95f), (.68f, .90f))), Finish.Piano,
                    Finish.HeadLight);
                f.Line(
                    Finish.HeadLight, .013f, InLamp, (.66f, .79f), (.645f, .70f), (.71f, .665f), (.87f, .675f),
                    (.925f, .74f), (.94f, .86f));
                f.Projector(.8f, .78f, .042f);
                f.Glow(.78f, .75f, .26f, .17f);
                break;
            case HeadLamps.Block:
                f.Housing(
                    f.Shape((.58f, .66f), (1.04f, .66f), (1.1f, .87f), (.58f, .87f)), Finish.Piano, Finish.HeadLight);
                f.Line(Finish.HeadLight, .016f, InLamp, (.61f, .842f), (1.0f, .842f));
                f.Projector(.69f, .745f, .046f);
                f.Projector(.85f, .745f, .046f);
                // The indicator runs up the outer end of the unit, beyond the guide that stops at
                // u 1.0.
                f.Line(Finish.Amber, .022f, InLamp, (1.03f, .69f), (1.05f, .84f));
                f.Glow(.78f, .77f, .3f, .17f);
                break;
            case HeadLamps.Quad:
                f.Housing(
                    f.Shape((.44f, .64f), (1.0f, .64f), (1.08f, .87f), (.44f, .85f)), Finish.Piano, Finish.HeadLight);
                // At .06 wide, these short strokes read as solid blocks instead of thin guides.
                // The gaps between their ends separate them.
                f.Line(Finish.HeadLight, .06f, InLamp, (.5f, .745f), (.64f, .745f));
                f.Line(Finish.HeadLight, .06f, InLamp, (.68f, .75f), (.83f, .75f));
                f.Line(Finish.Amber, .06f, InLamp, (.88f, .755f), (.97f, .755f));
                f.Glow(.67f, .75f, .32f, .17f);
                break;
            case HeadLamps.Brow:
                // Starting at Centre makes the housing one band across the whole nose, .83 to .91
                // high, which drops to .73 only where the lamps are.
                f.Housing(
                    f.Shape((Centre, .83f), (.58f, .83f), (.66f, .73f), (1.02f, .73f), (1.16f, .91f), (Centre, .91f)),
                    Finish.Piano, Finish.HeadLight);
                // Also starts at Centre, so the light bar is unbroken across the middle.
                f.Line(Finish.HeadLight, .014f, InLamp, (Centre, .875f), (1.08f, .875f));
                f.Line(Finish.HeadLight, .032f, InLamp, (.7f, .79f), (.79f, .79f));
                f.Line(Finish.HeadLight, .032f, InLamp, (.84f, .79f), (.93f, .79f));
                f.Glow(.78f, .83f, .32f, .15f);
                break;
            case HeadLamps.Blade:
                f.Housing(
                    f.Shape((.52f, .64f), (.92f, .62f), (1.06f, .74f), (1.04f, .93f), (.72f, .82f)), Finish.Piano,
                    Finish.HeadLight);
                // Follows the lower and outer edges of the housing, leaving the middle free for
                // the two projectors.
                f.Line(Finish.HeadLight, .012f, InLamp, (.6f, .665f), (.9f, .655f), (1.02f, .755f), (1.01f, .88f));
                f.Projector(.76f, .745f, .026f);
                f.Projector(.89f, .765f, .03f);
                f.Glow(.82f, .72f, .3f, .14f);
                break;
            case HeadLamps.Fang:
                f.Housing(
                    f.Shape((.5f, .60f), (.98f, .63f), (1.06f, .93f), (.86f, .89f)), Finish.Piano, Finish.HeadLight);
                f.Line(Finish.HeadLight, .012f, InLamp, (.6f, .635f), (.95f, .665f), (1.01f, .88f));
                // Two short bars step up and outwards inside the hook of the main guide, taking
                // the place of projectors in this style.
                f.Line(Finish.HeadLight, .014f, InLamp, (.74f, .725f), (.9f, .74f));
                f.Line(Finish.HeadLight, .014f, InLamp, (.83f, .8f), (.93f, .81f));
                f.Glow(.82f, .7f, .3f, .14f);
                break;
            case HeadLamps.Hawk:
                f.Housing(
                    f.Shape((.58f, .68f), (.9f, .66f), (1.04f, .78f), (1.1f, .95f), (.7f, .86f)), Finish.Piano,
                    Finish.HeadLight);
                // Rises steeply at the inner end, then sweeps out beneath the upper edge, passing
                // above both projectors.
                f.Line(Finish.HeadLight, .013f, InLamp, (.64f, .71f), (.73f, .83f), (1.05f, .905f));
                f.Projector(.8f, .755f, .028f);
                f.Projector(.92f, .785f, .03f);
                f.Glow(.83f, .78f, .28f, .15f);
                break;
        }
    }
}
