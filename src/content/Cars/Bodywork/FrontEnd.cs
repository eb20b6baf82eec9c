/*
 * Draws the front of a car on the shop's front Fascia: first the grille and lower intakes, then
 * the head lamps, then a splitter if the design has one. Coordinates are the (u, v) fractions of
 * Fascia, so the same numbers stretch to fit the width and height of the nose. Much of the trim
 * goes through Line, which draws nothing on a coarse car, while intakes, cladding and number
 * plates appear at both levels of detail.
 */
using Sundrift.Content.Cars.Designs;
using Sundrift.Content.Cars.Modelling;
using static Sundrift.Content.Cars.Bodywork.Fascia;

namespace Sundrift.Content.Cars.Bodywork;

/// <summary>The face of a car: grille, intakes, lamps and splitter.</summary>
internal static class FrontEnd
{
    public static void Build(Workshop shop)
    {
        AddGrille(shop, shop.Front);
        HeadLampStyles.Build(shop.Front, shop.Car.Front.Lamps);
        if (shop.Car.Has(Extras.Splitter))
        {
            // The profile starts 0.1 behind the surface, so the blade is rooted inside the bumper,
            // and ends 0.05 ahead of it and 0.024 below the lower edge. Reach stops at the wheel
            // arch, where Sweep tapers the outward part to 0.45, leaving 0.0225. Coarse cars get
            // no splitter.
            shop.Front.Sweep(
                Finish.Carbon, 0.001f, shop.Front.ArchU, smooth: false, (-0.1f, 0.006f), (0.045f, -0.004f),
                (0.05f, -0.024f));
        }
    }

    /// <summary>
    /// Shapes that start at Centre run slightly past the middle of the car, so that no gap is left
    /// there; the others stand clear of it. A Grille value without a case draws nothing.
    /// </summary>
    private static void AddGrille(Workshop shop, Fascia f)
    {
        switch (shop.Car.Front.Grille)
        {
            case Grille.Crest:
                f.Intake(
                    f.Shape((Centre, .5f), (.3f, .52f), (.46f, .68f), (.44f, .83f), (Centre, .83f)), shop.Accent,
                    .011f);
                // Intake sinks its floor by 0.045, so bars with a small negative lift hang inside
                // the opening, behind the bumper surface but in front of the mesh. A lift below
                // -0.045 would bury them.
                f.Line(Finish.Chrome, .01f, -.012f, (Centre, .61f), (.3f, .63f), (.42f, .74f));
                f.Line(Finish.Chrome, .01f, -.012f, (Centre, .71f), (.24f, .72f), (.32f, .81f));
                f.Intake(
                    f.Shape((Centre, .12f), (1.0f, .12f), (1.0f, .52f), (.72f, .46f), (.56f, .33f), (Centre, .33f)));
                f.Line(Finish.Alloy, .012f, -.005f, (.6f, .24f), (.97f, .3f));
                // The plate's centre falls in the band between the lower intake, which tops out at
                // .33 in the middle, and the grille, which begins at .5.
                f.NumberPlate(.36f, .016f);
                break;
            case Grille.TwoTier:
                f.Intake(f.Shape((Centre, .69f), (.41f, .69f), (.48f, .85f), (Centre, .85f)), bevel: .008f);
                f.Intake(f.Shape((Centre, .12f), (.56f, .12f), (.6f, .2f), (.46f, .52f), (Centre, .52f)));
                f.Intake(f.Shape((.7f, .15f), (1.0f, .13f), (1.0f, .54f), (.62f, .46f)), Finish.Paint, .022f);
                // A lamp strip set inside the outer pocket, whose span of u and v must contain it.
                f.Line(Finish.HeadLens, .014f, -.012f, (.72f, .33f), (.95f, .35f));
                f.NumberPlate(.46f, .014f);
                break;
            case Grille.FullWidth:
                f.Intake(f.Soft(.04f, f.Box(Centre, .5f, .88f, .88f)), Finish.Chrome, .014f);
                f.Intake(f.Shape((Centre, .1f), (.46f, .1f), (.5f, .28f), (Centre, .28f)), Finish.Paint);
                f.Line(Finish.Chrome, .008f, -.02f, (Centre, .69f), (.45f, .69f));
                f.Line(Finish.Amber, .035f, .004f, (.62f, .22f), (.78f, .22f));
                // The bumper code is shared with the tail; it works here because the Fascia passed
                // in carries its own direction.
                RearEnd.AddChromeBumper(f, .42f);
                break;
            case Grille.Oval:
                f.Intake(f.Soft(.1f, f.Shape((Centre, .12f), (.46f, .12f), (.58f, .48f), (Centre, .5f))), shop.Accent);
                f.Intake(f.Shape((.66f, .13f), (.98f, .14f), (.98f, .42f), (.74f, .34f)), Finish.Paint);
                f.Line(Finish.Chrome, .01f, -.012f, (Centre, .32f), (.5f, .32f));
                break;
            case Grille.Upright:
                f.Intake(
                    f.Shape((Centre, .52f), (.48f, .52f), (.56f, .64f), (.56f, .88f), (Centre, .88f)), shop.Accent,
                    .02f);
                f.Line(Finish.Alloy, .022f, -.008f, (Centre, .66f), (.54f, .66f));
                f.Line(Finish.Alloy, .022f, -.008f, (Centre, .765f), (.54f, .765f));
                // ArchU is measured from the body, so the cladding ends at the wheel arch whatever
                // the axle position or wheel size.
                f.Cladding(f.Shape((Centre, 0), (f.ArchU, 0), (f.ArchU, .2f), (.6f, .22f), (.5f, .4f), (Centre, .4f)));
                // Lift .02 clears the cladding, which is itself raised by 0.006 on a detailed car.
                f.Line(Finish.Alloy, .09f, .02f, (Centre, .08f), (.42f, .08f));
                // The dark strip is a surround for the lamp strip that follows, which is shorter,
                // narrower and 0.004 higher so that it shows on top.
                f.Line(Finish.Void, .06f, .004f, (.68f, .33f), (.94f, .33f));
                f.Line(Finish.HeadLens, .025f, .008f, (.72f, .33f), (.9f, .33f));
                f.NumberPlate(.3f, .025f);
                break;
            case Grille.Shield:
                f.Intake(f.Shape((Centre, .5f), (.46f, .5f), (.58f, .68f), (.52f, .79f), (Centre, .79f)));
                f.Intake(f.Shape((.7f, .27f), (.94f, .27f), (.94f, .62f), (.82f, .6f)), Finish.Paint);
                f.Cladding(
                    f.Shape((Centre, 0), (f.ArchU, 0), (f.ArchU, .18f), (.62f, .18f), (.5f, .4f), (Centre, .4f)));
                f.Line(Finish.Alloy, .08f, .02f, (Centre, .08f), (.46f, .08f));
                f.NumberPlate(.3f, .025f);
                break;
            case Grille.Rally:
                f.Intake(f.Box(Centre, .65f, .42f, .85f), bevel: .008f);
                f.Intake(f.Shape((Centre, .12f), (.46f, .12f), (.54f, .5f), (Centre, .5f)), Finish.Paint, .022f);
                f.Intake(f.Box(.62f, .14f, .94f, .48f), Finish.Paint);
                // Centred in the square pocket cut just before. RoundLamp has its own coarse form,
                // so this lamp remains when the lines are dropped.
                f.RoundLamp(.76f, .31f, .06f, Finish.Piano, Finish.FogLight, -.01f);
                break;
            case Grille.Jaw:
                f.Intake(
                    f.Shape((Centre, .08f), (1.0f, .08f), (1.06f, .47f), (.66f, .45f), (.46f, .3f), (Centre, .3f)));
                f.Line(Finish.Paint, .03f, .002f, (.56f, .06f), (.44f, .32f));
                f.Line(Finish.Carbon, .016f, -.004f, (.6f, .26f), (1.02f, .28f));
                break;
            case Grille.Race:
                f.Intake(f.Shape((Centre, .09f), (.4f, .09f), (.27f, .42f), (Centre, .42f)));
                f.Intake(f.Shape((.48f, .09f), (1.04f, .09f), (1.08f, .5f), (.35f, .44f)));
                f.Line(Finish.Carbon, .018f, -.004f, (.45f, .26f), (1.04f, .3f));
                // Drawn straight on the board, not through Line, so coarse cars keep this dark
                // slash.
                f.Board.Overlay(f.Shape((.2f, .51f), (.25f, .51f), (.5f, .98f), (.38f, .98f)), Finish.Piano);
                break;
            case Grille.Waterfall:
                f.Intake(
                    f.Soft(.06f, f.Shape((Centre, .12f), (.56f, .12f), (.46f, .64f), (Centre, .68f))), Finish.Chrome,
                    .012f);
                // Six slats, at u .04, .12, .2, .28, .36 and .44. The lower ends are spread by
                // 1.12, so the last runs from .49 to .44, following the intake as it narrows from
                // .56 to .46. A wider spread would push the outer slat through the wall.
                for (float u = .04f; u < .46f; u += .08f)
                {
                    f.Line(Finish.Chrome, .009f, -.012f, (u * 1.12f, .15f), (u, .62f));
                }

                f.Intake(f.Shape((.66f, .12f), (1.02f, .12f), (1.02f, .48f), (.62f, .38f)), Finish.Paint, .02f);
                break;
        }
    }
}
