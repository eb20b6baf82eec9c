/*
 * Draws one tail lamp style on the given fascia, chosen by the design's Rear.Lamps; a value with
 * no case draws nothing. A case lays down a housing, recess or intake first, then adds lit shapes,
 * a reversing lamp, glows and the name badge at heights that suit it. Points are (u, v), with u
 * growing outwards and v upwards, and shapes that start at Centre continue across the car through
 * mirroring. Lifts must fit the base: shallow inside a housing, deeper inside a recess.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static Sundrift.Content.Cars.Bodywork.Fascia;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>Every style of tail lamp, with its reversing lamp and the name badge between.</summary>
internal static class TailLampStyles
{
    /// <summary>
    /// Lift for parts inside a Housing, just below its face. Styles built on a deeper recess use
    /// their own values, such as -.009 in Louvred.
    /// </summary>
    private const float InLamp = -0.003f;

    public static void Build(Workshop shop, Fascia f)
    {
        switch (shop.Car.Rear.Lamps)
        {
            case TailLamps.Bar:
                // The lower edge drops from .80 to .73 outboard of u = .5, which makes room for
                // the second strip at .78 and leaves space under the middle for the badge at .75.
                f.Housing(
                    f.Shape((Centre, .80f), (.5f, .80f), (.6f, .73f), (1.02f, .73f), (1.2f, .89f), (Centre, .89f)),
                    Finish.TailLens, Finish.TailLight);
                f.Line(Finish.TailLight, .016f, InLamp, (Centre, .85f), (1.11f, .85f));
                f.Line(Finish.TailLight, .014f, InLamp, (.74f, .78f), (1.03f, .78f));
                f.ReversingLamp(.014f, InLamp, (.6f, .78f), (.71f, .78f));
                f.Glow(.78f, .83f, .34f, .14f);
                // A second, flatter glow covers the part of the strip that runs to the centre.
                f.Glow(.25f, .85f, .34f, .07f);
                f.NameBadge(.75f, .17f);
                break;
            case TailLamps.Hook:
                f.Housing(
                    f.Shape((.36f, .82f), (.46f, .70f), (1.0f, .69f), (1.22f, .88f), (.38f, .88f)), Finish.TailLens,
                    Finish.TailLight);
                // One stroke that runs outwards at .845, turns, and comes back at .735. It stops
                // at u = .68, just short of the reversing lamp, which ends at .64.
                f.Line(Finish.TailLight, .017f, InLamp, (.42f, .845f), (1.1f, .845f), (.98f, .735f), (.68f, .735f));
                f.ReversingLamp(.016f, InLamp, (.48f, .75f), (.64f, .75f));
                f.Glow(.76f, .8f, .36f, .16f);
                f.Line(Finish.Piano, .055f, .003f, (Centre, .845f), (.37f, .845f));
                // Lifted to .006 so that it stands clear of the dark strip at .003.
                f.NameBadge(.845f, .19f, .006f);
                break;
            case TailLamps.Rings:
                // RearEnd lowers the number plate for this style, because this panel reaches down
                // to v = .63; change the two together.
                f.Board.Recess(f.Soft(.06f, f.Box(Centre, .63f, .93f, .92f)), .02f, .012f, Finish.Paint, Finish.Piano);
                f.RoundLamp(.54f, .775f, .068f, Finish.TailLight, Finish.TailLens, -.004f);
                f.RoundLamp(.73f, .775f, .068f, Finish.TailLight, Finish.TailLens, 0);
                f.Glow(.64f, .775f, .32f, .19f);
                f.ReversingLamp(.024f, -.014f, (.3f, .775f), (.42f, .775f));
                f.NameBadge(.775f, .2f, -.015f);
                break;
            case TailLamps.Louvred:
                f.Board.Recess(
                    f.Soft(.035f, f.Box(Centre, .58f, .88f, .91f)), .02f, .012f, Finish.Chrome,
                    Finish.Plastic.Darker(.5f));
                // A coarse car gets the panel itself in the lit finish and raised to .02, so that
                // it shows without depending on the depth of the recess. Otherwise it is a dark
                // backing at -.014, under the strips at -.009.
                f.Board.Overlay(
                    f.Shape((.3f, .65f), (.83f, .65f), (.83f, .84f), (.2f, .84f)),
                    shop.Coarse ? Finish.TailLight : Finish.TailLens.Darker(3), shop.Coarse ? .02f : -.014f);
                f.Line(Finish.TailLight, .022f, -.009f, (.26f, .79f), (.81f, .79f));
                f.Line(Finish.TailLight, .022f, -.009f, (.44f, .7f), (.81f, .7f));
                f.ReversingLamp(.022f, -.009f, (.31f, .7f), (.41f, .7f));
                f.Glow(.55f, .745f, .42f, .15f);
                f.NameBadge(.745f, .19f, -.015f);
                break;
            case TailLamps.Blocks:
                f.Housing(
                    f.Shape((Centre, .72f), (1.04f, .72f), (1.12f, .92f), (Centre, .92f)), Finish.Piano,
                    Finish.TailLight);
                // Three blocks, at u = .4, .55 and .7. The next start, .85, fails the test and is
                // where the amber block below begins.
                for (float u = .4f; u < .8f; u += .15f)
                {
                    f.Board.Overlay(
                        f.Shape((u, .765f), (u + .11f, .765f), (u + .14f, .875f), (u + .03f, .875f)), Finish.TailLight,
                        InLamp);
                }

                f.Board.Overlay(
                    f.Shape((.85f, .765f), (1.0f, .765f), (1.05f, .875f), (.88f, .875f)), Finish.Amber.Darker(.4f),
                    InLamp);
                f.Glow(.62f, .82f, .36f, .16f);
                f.ReversingLamp(.04f, InLamp, (.29f, .82f), (.37f, .82f));
                f.NameBadge(.82f, .24f, InLamp);
                break;
            case TailLamps.Corner:
                f.Housing(
                    f.Shape((Centre, .81f), (.72f, .81f), (.84f, .58f), (.98f, .58f), (1.1f, .92f), (Centre, .92f)),
                    Finish.Piano, Finish.TailLight);
                // The two strips nest: this one turns down at u = .79 and the next at .88, both
                // following the bend of the housing.
                f.Line(Finish.TailLight, .024f, InLamp, (.36f, .865f), (.79f, .865f), (.9f, .62f));
                f.Line(Finish.TailLight, .018f, InLamp, (1.04f, .875f), (.88f, .875f), (.965f, .68f));
                // Ends at v = .81 to meet the housing's lower edge.
                f.Line(Finish.Void, .007f, .003f, (Centre, .51f), (.62f, .51f), (.7f, .81f));
                f.Glow(.74f, .81f, .34f, .2f);
                f.ReversingLamp(.018f, InLamp, (.38f, .83f), (.6f, .83f));
                f.NameBadge(.865f, .24f, InLamp);
                break;
            case TailLamps.Wings:
                f.Board.Recess(
                    f.Shape((Centre, .6f), (.24f, .6f), (.36f, .69f), (.98f, .66f), (1.16f, .92f), (Centre, .92f)),
                    .016f,
                    .01f, Finish.Piano, Finish.Piano);
                // Sits at half the recess depth of .016; a coarse car raises it to .02 instead.
                f.Board.Stroke(
                    f.Shape((.2f, .865f), (1.05f, .865f), (.95f, .735f), (.56f, .75f)), .019f, Finish.TailLight,
                    shop.Coarse ? .02f : -.008f);
                f.ReversingLamp(.014f, -.008f, (.4f, .757f), (.52f, .752f));
                f.Glow(.74f, .8f, .36f, .16f);
                f.NameBadge(.76f, .22f, -.01f);
                break;
            case TailLamps.Upright:
                f.Housing(
                    f.Shape((.78f, .5f), (1.02f, .5f), (1.08f, .92f), (.78f, .92f)), Finish.TailLens, Finish.TailLight);
                // The three bars end at 1.03, 1.02 and 1.0 from top to bottom, to follow the
                // housing's slanting outer edge.
                f.Line(Finish.TailLight, .045f, InLamp, (.81f, .85f), (1.03f, .85f));
                f.Line(Finish.TailLight, .045f, InLamp, (.81f, .75f), (1.02f, .75f));
                f.Line(Finish.TailLight, .045f, InLamp, (.81f, .65f), (1.0f, .65f));
                f.ReversingLamp(.03f, InLamp, (.81f, .56f), (.99f, .56f));
                f.Line(Finish.Void, .008f, .003f, (.75f, 1), (.75f, .37f), (Centre, .37f));
                f.Board.Recess(
                    f.Shape((Centre, .58f), (.58f, .58f), (.64f, .76f), (Centre, .76f)), .012f, .014f, Finish.Paint,
                    Finish.Plastic);
                f.Line(Finish.Piano, .04f, .006f, (Centre, .87f), (.13f, .87f));
                f.Glow(.86f, .72f, .17f, .3f);
                f.NameBadge(.67f, .42f, -.007f);
                break;
            case TailLamps.Arrow:
                f.Intake(
                    f.Shape((Centre, .6f), (.86f, .58f), (1.04f, .76f), (1.0f, .92f), (Centre, .92f)), bevel: .01f);
                f.Board.Stroke(
                    f.Shape((Centre, .86f), (.92f, .86f), (.96f, .77f), (.84f, .655f)), .02f, Finish.TailLight,
                    shop.Coarse ? .02f : -.008f);
                // Two chevrons, the next about .12 further in, echo the end of the main stroke.
                f.Line(Finish.TailLight, .015f, -.008f, (.8f, .81f), (.83f, .76f), (.73f, .66f));
                f.Line(Finish.TailLight, .015f, -.008f, (.68f, .81f), (.71f, .76f), (.62f, .67f));
                f.Glow(.78f, .78f, .3f, .18f);
                f.Glow(.35f, .86f, .36f, .07f);
                f.ReversingLamp(.015f, -.008f, (.4f, .73f), (.56f, .73f));
                f.NameBadge(.73f, .24f, -.012f);
                break;
            case TailLamps.Claws:
                f.Housing(
                    f.Shape((.34f, .86f), (.46f, .7f), (.98f, .68f), (1.14f, .88f)), Finish.Piano, Finish.TailLight);
                // Three claws, at u = .54, .7 and .86; 1.02 ends the loop. The offsets put the
                // first one between .48 and .61.
                for (float u = .54f; u < .9f; u += .16f)
                {
                    f.Line(Finish.TailLight, .018f, InLamp, (u - .06f, .835f), (u + .07f, .84f), (u + .02f, .73f));
                }

                f.ReversingLamp(.014f, InLamp, (.45f, .76f), (.54f, .76f));
                // Joins the housing's inner corner at u = .34 to the centre.
                f.Line(Finish.Chrome, .01f, .004f, (Centre, .87f), (.34f, .87f));
                f.Glow(.72f, .79f, .36f, .16f);
                f.NameBadge(.78f, .2f);
                break;
        }
    }
}
