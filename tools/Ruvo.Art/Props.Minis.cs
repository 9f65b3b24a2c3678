/*
 * Paints the details of the small story pictures with fixed drawing code: props on a desk,
 * screens, posters and pages. A painter gets a canvas and an area, of which it reads only the
 * width and height; large shapes are placed as fractions of that size and details in fixed pixels.
 * There is no depth but the order of the calls, so what is drawn later covers what came before.
 * Sheet undoes its own turn before it returns, so a painter that writes on a tilted sheet turns
 * the canvas again by the same angle about the same centre, and restores it afterwards. The paints
 * come from Fill and Stroke, and whoever asks for one disposes it.
 */
using SkiaSharp;

namespace Ruvo.Art;

// The painted parts of the small story pictures.
public static partial class Props
{
    /// <summary>
    /// Shade has an alpha of 90 out of 255, so a shadow darkens what lies under it instead of
    /// hiding it. Ink and Paper are given without an alpha and are opaque.
    /// </summary>
    static readonly SKColor Ink = new(0x2a, 0x24, 0x3a), Paper = new(0xfd, 0xfa, 0xf2), Shade = new(0x20, 0x10, 0x30, 90);

    // A sheet lying on the table: drop shadow, then the sheet, turned by `degrees` about its centre.
    static void Sheet(SKCanvas canvas, SKRect rect, SKColor colour, float degrees, float radius = 6f)
    {
        // Save and Restore bracket the turn, so the caller's canvas comes back with the matrix it
        // had. That is why writing on the sheet needs a turn of its own.
        canvas.Save();
        canvas.RotateDegrees(degrees, rect.MidX, rect.MidY);
        // The shadow goes first, so the sheet leaves only its shifted, blurred edge in view. It is
        // drawn inside the turn, so the shift of 6 right and 10 down tilts along with the sheet.
        using (var shadow = Fill(Shade, 10f))
            canvas.DrawRoundRect(new SKRect(rect.Left + 6, rect.Top + 10, rect.Right + 6, rect.Bottom + 10), radius, radius, shadow);
        using (var sheet = Fill(colour))
            canvas.DrawRoundRect(rect, radius, radius, sheet);
        canvas.Restore();
    }

    static void Text(SKCanvas canvas, string text, float x, float y, float size, SKColor colour, bool bold = false, SKTextAlign align = SKTextAlign.Left) =>
        Canvas2D.Text(canvas, text, x, y, size, colour, bold, align);

    // A rounded rectangle outline (screens and frames).
    static void Outline(SKCanvas canvas, SKRect rect, float radius, SKColor colour, float width)
    {
        // A stroke is centred on the edge of the rectangle: a width of 2 puts 1 pixel inside it
        // and 1 outside.
        using var paint = Stroke(colour, width);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    // Everything outside `hole` in a dark bezel: the picture becomes a phone or a monitor screen.
    static void Bezel(SKCanvas canvas, Canvas2D area, SKRect hole, float radius, SKColor colour)
    {
        // With the even-odd rule a point inside both shapes counts as outside, which leaves the
        // hole unpainted. The default winding rule would fill it, since both shapes run the same
        // way round.
        using var path = new SKPath { FillType = SKPathFillType.EvenOdd };
        // The hole must lie within this rectangle. A part of it sticking out would be inside one
        // shape only and would be painted.
        path.AddRect(new SKRect(0, 0, area.Width, area.Height));
        path.AddRoundRect(hole, radius, radius);
        using var paint = Fill(colour);
        canvas.DrawPath(path, paint);
        // The faint line goes on after the bezel and straddles its inner edge, so the seam between
        // bezel and picture catches some light.
        Outline(canvas, hole, radius, new SKColor(0xff, 0xff, 0xff, 50), 2f);
    }

    // The first post: a cup of coffee and a worn script on the café table, and the post's line.
    public static void FirstPost(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        // DrawRect with four numbers takes x, y, width and height, so this band starts at 55% of
        // the height and runs past the bottom edge, where the canvas cuts it. Its alpha of 120
        // lets the picture below show through.
        using (var table = Fill(new SKColor(0xc8, 0x9a, 0x6c, 120)))
            canvas.DrawRect(0, h * 0.55f, w, h, table);
        // The SKRect constructor takes left, top, right and bottom, unlike DrawRect with four
        // numbers: the script is 36% of the width across, not 78%.
        var script = new SKRect(w * 0.42f, h * 0.18f, w * 0.78f, h * 0.86f);
        Sheet(canvas, script, Paper, 8f);
        canvas.Save();
        // Angle and centre must match the Sheet call above. Change one alone and the writing
        // slides off the paper's slant.
        canvas.RotateDegrees(8f, script.MidX, script.MidY);
        Text(canvas, "대본", script.Left + 26, script.Top + 52, 30, Ink, bold: true);
        Text(canvas, "탄산수 광고 · 신인 모델", script.Left + 26, script.Top + 86, 16, new SKColor(0x80, 0x78, 0x90));
        // The right ends step back by 0, 30 and 60 pixels in turn, so the seven lines look like
        // ragged text rather than a grid.
        using (var line = Stroke(new SKColor(0xb8, 0xb0, 0xc8), 3f))
            for (int i = 0; i < 7; i++)
                canvas.DrawLine(script.Left + 26, script.Top + 120 + i * 26, script.Right - 26 - (i % 3) * 30, script.Top + 120 + i * 26, line);
        // The marker lies on the third line: 120 + 2 * 26 = 172. That line stops 86 short of the
        // right edge and the marker 70 short, so it overshoots the text by 16.
        using (var marker = Stroke(new SKColor(0xff, 0xe0, 0x50, 150), 14f))
            canvas.DrawLine(script.Left + 26, script.Top + 172, script.Right - 70, script.Top + 172, marker);
        // The cup and the caption bar stand straight, so the script's turn has to end here.
        canvas.Restore();
        // The cup, seen from above at an angle: saucer, cup, coffee with a heart of foam.
        float cx = w * 0.27f, cy = h * 0.58f;
        // The cup is stacked from the table up: shadow, saucer, cup, coffee, foam. DrawOval takes
        // a centre and two radii, and the centre climbs from cy to cy - 12 through the stack to
        // suggest height.
        using (var shadow = Fill(Shade, 12f))
            canvas.DrawOval(cx + 8, cy + 14, 130, 80, shadow);
        using (var saucer = Fill(SKColors.White))
            canvas.DrawOval(cx, cy, 130, 78, saucer);
        using (var cup = Fill(new SKColor(0xf6, 0xf2, 0xee)))
            canvas.DrawOval(cx, cy - 8, 86, 58, cup);
        // The coffee is smaller than the cup by 14 pixels in its horizontal radius and 12 in its
        // vertical one. With its centre 2 higher, the rim shows 14 wide at the sides and front but
        // 10 at the back.
        using (var coffee = Fill(new SKColor(0x8a, 0x58, 0x36)))
            canvas.DrawOval(cx, cy - 10, 72, 46, coffee);
        IconFrame.Heart(canvas, cx, cy - 12, 18, new SKColor(0xf4, 0xe4, 0xd0));
        // Angles run clockwise from three o'clock, so the arc goes from just right of the top, at
        // -80, to the bottom, at 90, and bulges to the right. Passing false for the centre keeps
        // it an open curve instead of a wedge.
        using (var handle = Stroke(new SKColor(0xf6, 0xf2, 0xee), 12f))
            canvas.DrawArc(new SKRect(cx + 70, cy - 30, cx + 110, cy + 10), -80, 170, false, handle);
        // The caption bar of the post.
        var bar = new SKRect(w * 0.05f, h * 0.84f, w * 0.95f, h * 0.96f);
        // The band is nearly opaque at 225 of 255 and is drawn over the table and script, so the
        // caption stays readable whatever lies under it.
        using (var band = Fill(new SKColor(0xff, 0xff, 0xff, 225)))
            canvas.DrawRoundRect(bar, 16, 16, band);
        IconFrame.Heart(canvas, bar.Left + 30, bar.MidY, 11, new SKColor(0xff, 0x5c, 0x8a));
        Text(canvas, "오늘부터 시작합니다. 잘 부탁드려요.", bar.Left + 56, bar.MidY + 8, 22, Ink);
    }

    // The selfie: the phone's rounded screen and a blurred fingertip in the corner.
    public static void Selfie(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        // The oval's centre is at 95% of the width and 8% of the height, with radii of 12% and
        // 22%, so it runs off the top and right edges and only part of the fingertip shows.
        using (var finger = Fill(new SKColor(0xf0, 0xb8, 0x98, 235), 22f))
            canvas.DrawOval(w * 0.95f, h * 0.08f, w * 0.12f, h * 0.22f, finger);
        Text(canvas, "● REC  오늘을 기억하게!", 26, h - 24, 20, SKColors.White.WithAlpha(230), bold: true);
        // The bezel comes last because the fingertip reaches into the outer 10 pixels, and the
        // phone's frame has to cover it there.
        Bezel(canvas, area, new SKRect(10, 10, w - 10, h - 10), 26, new SKColor(0x18, 0x16, 0x22));
    }

    // Gaon's notebook: crossed-out lines, and one word ringed twice.
    public static void LyricNote(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        var page = new SKRect(w * 0.16f, h * 0.08f, w * 0.84f, h * 0.94f);
        // The turn of -3 degrees is repeated below for everything written on the page; keep the
        // two equal.
        Sheet(canvas, page, new SKColor(0xfb, 0xf6, 0xe6), -3f);
        canvas.Save();
        canvas.RotateDegrees(-3f, page.MidX, page.MidY);
        // The number of rules follows from the page's height, since the loop runs until 10 pixels
        // above its bottom. The step of 34 is shared with the lyrics below: line i sits at 44 + i
        // * 34, 6 pixels above rule i at 50 + i * 34.
        using (var rule = Stroke(new SKColor(0xa8, 0xc4, 0xe8), 1.5f))
            for (float y = page.Top + 50; y < page.Bottom - 10; y += 34)
                canvas.DrawLine(page.Left + 16, y, page.Right - 16, y, rule);
        // The margin line is at 60 and the lyrics start at 74, which leaves them 14 pixels clear
        // of it.
        using (var margin = Stroke(new SKColor(0xf0, 0x90, 0x90), 1.5f))
            canvas.DrawLine(page.Left + 60, page.Top + 10, page.Left + 60, page.Bottom - 10, margin);
        var pencil = new SKColor(0x4a, 0x46, 0x58);
        string[] lines = ["문을 열면, 네가 있었다", "나는 늘 먼저 걷는 척했지만", "혼자서 다 하려던 나", "", "우리라는 말이 어려웠던 건"];
        for (int i = 0; i < lines.Length; i++)
            Text(canvas, lines[i], page.Left + 74, page.Top + 44 + i * 34, 22, pencil);
        // Both strokes pass through the third lyric, whose text is placed at 44 + 2 * 34 = 112.
        // One rises from 104 to 98 and the other falls from 100 to 108, so they cross. Reordering
        // the lyrics means moving them too.
        using (var scratch = Stroke(pencil.WithAlpha(200), 2.5f))
        {
            canvas.DrawLine(page.Left + 72, page.Top + 104, page.Left + 290, page.Top + 98, scratch);
            canvas.DrawLine(page.Left + 72, page.Top + 100, page.Left + 290, page.Top + 108, scratch);
        }
        // The word and both rings hang on this one point, so moving it moves them together.
        float wx = page.Left + 250, wy = page.Top + 214;
        Text(canvas, "우리", wx, wy + 14, 40, pencil, bold: true, align: SKTextAlign.Center);
        using (var ring = Stroke(new SKColor(0xe0, 0x40, 0x60), 3f))
        {
            canvas.DrawOval(wx, wy, 64, 34, ring);
            // This turn adds to the page's, so the second ring lies at -11 degrees in all.
            // Slightly larger and shifted by a pixel or two, it does not cover the first, which
            // gives the look of a hand going round twice. The inner Restore returns to the page's
            // turn, not to the upright canvas.
            canvas.Save();
            canvas.RotateDegrees(-8, wx, wy);
            canvas.DrawOval(wx + 2, wy + 1, 72, 38, ring);
            canvas.Restore();
        }
        canvas.Restore();
    }

    // The shoot's preview monitor around the photo, with the session's name.
    public static Action<SKCanvas, Canvas2D> Monitor(string title) => (canvas, area) =>
    {
        // The returned painter holds on to the title alone and reads the size when it runs, so one
        // painter can serve areas of different sizes.
        float w = area.Width, h = area.Height;
        // The margin is 22 on three sides and 58 at the bottom, where the strip holds the title,
        // the dot and the file label.
        var screen = new SKRect(22, 22, w - 22, h - 58);
        // The tint fills square corners on the left. The bezel, drawn next with this same
        // rectangle as its hole, trims them to its radius of 8.
        using (var door = Fill(new SKColor(0x3a, 0x58, 0x8c, 70)))
            canvas.DrawRect(screen.Left, screen.Top, w * 0.16f, screen.Height, door);
        Bezel(canvas, area, screen, 8, new SKColor(0x22, 0x22, 0x2a));
        Text(canvas, title, 30, h - 22, 22, new SKColor(0xe8, 0xe8, 0xf0), bold: true);
        // The dot spans w - 47 to w - 33 and the label ends at w - 56, so 9 pixels stay free
        // between them.
        using (var dot = Fill(new SKColor(0xff, 0x50, 0x50)))
            canvas.DrawCircle(w - 40, h - 30, 7, dot);
        Text(canvas, "RAW 0412", w - 56, h - 22, 18, new SKColor(0xb0, 0xb0, 0xc0), align: SKTextAlign.Right);
    };

    // An old photo on a phone: faded, a white border and the date it was taken.
    public static void OldPhoto(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        // An alpha of 28 is about 11%, enough to warm and flatten the colours without hiding the
        // photo.
        using (var fade = Fill(new SKColor(0xff, 0xf0, 0xd8, 28)))
            canvas.DrawRect(0, 0, w, h, fade);
        // Two nested rectangles under the even-odd rule paint only the 18 pixel frame between
        // them, as in Bezel but with square corners. The frame goes over the fade and so keeps its
        // own colour.
        using (var border = new SKPath { FillType = SKPathFillType.EvenOdd })
        {
            border.AddRect(new SKRect(0, 0, w, h));
            border.AddRect(new SKRect(18, 18, w - 18, h - 18));
            using var paint = Fill(new SKColor(0xfa, 0xf6, 0xee));
            canvas.DrawPath(border, paint);
        }
        Text(canvas, "데뷔 D-100", w - 34, h - 34, 22, new SKColor(0xf0, 0x6a, 0x20), bold: true, align: SKTextAlign.Right);
    }

    // The showcase poster on the CEO's desk: deep blue, white letters, a door ajar with light behind.
    public static void ShowcasePoster(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        var poster = new SKRect(w * 0.24f, h * 0.05f, w * 0.76f, h * 0.97f);
        // The same -2 degrees and centre return below, so the door and the lettering lean with the
        // poster.
        Sheet(canvas, poster, new SKColor(0x16, 0x24, 0x5c), -2f, 4f);
        canvas.Save();
        canvas.RotateDegrees(-2f, poster.MidX, poster.MidY);
        // The door and the two lines under it are measured from the poster's top, but the footer
        // from its bottom. The poster is 0.92 of the height, so below about 453 pixels of picture
        // the footer would climb over the line at 395.
        var door = new SKRect(poster.MidX - 62, poster.Top + 70, poster.MidX + 62, poster.Top + 300);
        // Only a blurred halo of this shows once the sharp light is drawn over it. The glow starts
        // at 20 and is 94 wide, the light starts at 30 and is 84 wide, so both end at 114, 10
        // short of the frame's right side.
        using (var glow = Fill(new SKColor(0xff, 0xe8, 0xb0, 200), 26f))
            canvas.DrawRect(door.Left + 20, door.Top + 10, door.Width - 30, door.Height - 10, glow);
        using (var light = Fill(new SKColor(0xff, 0xf4, 0xd8)))
            canvas.DrawRect(door.Left + 30, door.Top, door.Width - 40, door.Height, light);
        // The far edge of the leaf starts 14 lower and ends 6 higher than the hinge side, which
        // makes it seem to swing away. It covers the door from 0 to 40 and the light begins at 30,
        // so no dark gap opens between them.
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(door.Left, door.Top);
            leaf.LineTo(door.Left + 40, door.Top + 14);
            leaf.LineTo(door.Left + 40, door.Bottom - 6);
            leaf.LineTo(door.Left, door.Bottom);
            leaf.Close();
            using var paint = Fill(new SKColor(0x2e, 0x44, 0x8c));
            canvas.DrawPath(leaf, paint);
        }
        // The frame is drawn after the light and the leaf, so its line stays whole over their
        // edges.
        Outline(canvas, door, 0, new SKColor(0xd8, 0xe4, 0xff), 3f);
        Text(canvas, "NEXT DOOR", poster.MidX, poster.Top + 355, 46, SKColors.White, bold: true, align: SKTextAlign.Center);
        Text(canvas, "문을 열면", poster.MidX, poster.Top + 395, 26, new SKColor(0xd8, 0xe4, 0xff), align: SKTextAlign.Center);
        Text(canvas, "SHOWCASE · 루보 엔터테인먼트", poster.MidX, poster.Bottom - 22, 14, new SKColor(0x9c, 0xb0, 0xe0), align: SKTextAlign.Center);
        canvas.Restore();
    }

    // The first bud, close up, in the fairy lights of the rooftop at night.
    public static void Bud(SKCanvas canvas, Canvas2D area) => Pot(canvas, area.Width * 0.5f, area.Height * 0.98f, area.Height * 0.78f, bloom: false);

    // The flower open at sunset, its petals tipped with orange.
    public static void Bloom(SKCanvas canvas, Canvas2D area) => Pot(canvas, area.Width * 0.5f, area.Height * 0.98f, area.Height * 0.78f, bloom: true);

    // The fan video on the feed: a player bar, the title and the view count.
    public static void VideoPlayer(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        // The gradient and the rectangle are both 90 high, so the dark fades to nothing just where
        // the rectangle ends and no edge shows under the title.
        using (var top = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 90), [new SKColor(0, 0, 0, 170), SKColors.Transparent], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = top })
            canvas.DrawRect(0, 0, w, 90, paint);
        Text(canvas, "솔라 무대 사고? 아니 이건 레전드", 24, 42, 26, SKColors.White, bold: true);
        Text(canvas, "조회수 3.1만회 · 1시간 전", 24, 72, 17, new SKColor(0xe0, 0xe0, 0xe8));
        using (var bottom = Fill(new SKColor(0, 0, 0, 150)))
            canvas.DrawRect(0, h - 46, w, 46, bottom);
        // The track runs at h - 23, the middle of the 46 pixel bar, and stops at w - 120 to leave
        // room for the time on the right.
        using (var track = Stroke(new SKColor(0xff, 0xff, 0xff, 90), 5f))
            canvas.DrawLine(70, h - 23, w - 120, h - 23, track);
        // The played part ends at 46% of the picture's width, not of the track's length, and the
        // knob below repeats that number. The time is plain text, so a new position means changing
        // all three.
        using (var played = Stroke(new SKColor(0xff, 0x40, 0x60), 5f))
            canvas.DrawLine(70, h - 23, w * 0.46f, h - 23, played);
        using (var knob = Fill(new SKColor(0xff, 0x40, 0x60)))
            canvas.DrawCircle(w * 0.46f, h - 23, 8, knob);
        // The triangle's tip is at h - 23, level with the track, and its base reaches 11 above and
        // below.
        using (var play = new SKPath())
        {
            play.MoveTo(26, h - 34);
            play.LineTo(46, h - 23);
            play.LineTo(26, h - 12);
            play.Close();
            using var white = Fill(SKColors.White);
            canvas.DrawPath(play, white);
        }
        Text(canvas, "1:42 / 3:38", w - 20, h - 16, 16, SKColors.White, align: SKTextAlign.Right);
    }

    // The black envelope of 하이퍼 엔터 on the desk, the proposal half out of it.
    public static void HyperLetter(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        // The sheet ends at 70% of the height and the envelope, drawn later, starts at 46%. Tilt
        // aside, that hides the lower 24 of the sheet's 64 parts, which makes it look tucked in.
        var proposal = new SKRect(w * 0.3f, h * 0.06f, w * 0.7f, h * 0.7f);
        Sheet(canvas, proposal, Paper, -4f, 2f);
        canvas.Save();
        canvas.RotateDegrees(-4f, proposal.MidX, proposal.MidY);
        Text(canvas, "합병 제안서", proposal.MidX, proposal.Top + 92, 48, Ink, bold: true, align: SKTextAlign.Center);
        // The last line is 188 below the sheet's top and the envelope begins 0.4 of the height
        // below it, so at heights under about 470 the envelope starts to cover the lines.
        using (var line = Stroke(new SKColor(0xc8, 0xc4, 0xd0), 3f))
            for (int i = 0; i < 3; i++)
                canvas.DrawLine(proposal.Left + 40, proposal.Top + 140 + i * 24, proposal.Right - 40, proposal.Top + 140 + i * 24, line);
        // The sheet's turn must end before the envelope is drawn, or the envelope's 2 degrees
        // would be added to the sheet's -4.
        canvas.Restore();
        var envelope = new SKRect(w * 0.2f, h * 0.46f, w * 0.8f, h * 0.97f);
        Sheet(canvas, envelope, new SKColor(0x16, 0x16, 0x1c), 2f, 4f);
        canvas.Save();
        canvas.RotateDegrees(2f, envelope.MidX, envelope.MidY);
        // The two lines run from the upper corners to one point 80 below the middle of the top
        // edge and form the V of a closed flap.
        using (var flap = Stroke(new SKColor(0x3a, 0x3a, 0x46), 2f))
        {
            canvas.DrawLine(envelope.Left, envelope.Top, envelope.MidX, envelope.Top + 80, flap);
            canvas.DrawLine(envelope.Right, envelope.Top, envelope.MidX, envelope.Top + 80, flap);
        }
        Text(canvas, "HYPER", envelope.MidX, envelope.Top + 160, 52, new SKColor(0xd8, 0xb4, 0x5c), bold: true, align: SKTextAlign.Center);
        Text(canvas, "ENTERTAINMENT", envelope.MidX, envelope.Top + 190, 16, new SKColor(0xa8, 0x94, 0x60), align: SKTextAlign.Center);
        canvas.Restore();
    }

    // The festival's line-up poster at the gate: BLAZE on top, 솔라 in small letters below.
    public static void LineupPoster(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        var poster = new SKRect(w * 0.27f, h * 0.04f, w * 0.73f, h * 0.98f);
        // The gradient is vertical, since both points have the same x. No positions are given, so
        // the three colours are spread evenly: top, middle and bottom of the poster.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, poster.Top), new SKPoint(0, poster.Bottom),
            [new SKColor(0xff, 0x7a, 0x50), new SKColor(0xff, 0xc0, 0x5c), new SKColor(0x5c, 0x9c, 0xe8)], SKShaderTileMode.Clamp))
        {
            // Sheet is used here for its shadow. Its white face disappears under the gradient,
            // which fills the same rounded rectangle. At 0 degrees the texts need no turn of their
            // own.
            Sheet(canvas, poster, SKColors.White, 0f, 3f);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            canvas.DrawRoundRect(poster, 3, 3, paint);
        }
        Text(canvas, "한강 썸머 뮤직 페스티벌", poster.MidX, poster.Top + 44, 20, SKColors.White, bold: true, align: SKTextAlign.Center);
        Text(canvas, "BLAZE", poster.MidX, poster.Top + 140, 78, SKColors.White, bold: true, align: SKTextAlign.Center);
        // The acts stand at 200, 234, 268 and 302. A fifth would land at 336, only 18 above the
        // small name at 354, so a longer list means moving that name down.
        string[] acts = ["문라이트 밴드", "하이 텐션", "윤슬", "루프탑 가든"];
        for (int i = 0; i < acts.Length; i++)
            Text(canvas, acts[i], poster.MidX, poster.Top + 200 + i * 34, 24, new SKColor(0xff, 0xff, 0xff, 235), bold: true, align: SKTextAlign.Center);
        Text(canvas, "솔라", poster.MidX, poster.Top + 354, 15, new SKColor(0xff, 0xff, 0xff, 210), align: SKTextAlign.Center);
        Text(canvas, "8.15 SAT · 강변 특설무대", poster.MidX, poster.Bottom - 20, 15, SKColors.White, align: SKTextAlign.Center);
    }

    // The production company's guide for its actor, four rules on a clipboard page.
    public static void ImageManual(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        var page = new SKRect(w * 0.2f, h * 0.05f, w * 0.8f, h * 0.98f);
        Sheet(canvas, page, Paper, 2f, 3f);
        canvas.Save();
        canvas.RotateDegrees(2f, page.MidX, page.MidY);
        // The clip reaches from 12 above the page to 20 below its top edge, as if gripping it. It
        // is drawn inside the page's turn and so tilts with the paper.
        using (var clip = Fill(new SKColor(0x90, 0x98, 0xa8)))
            canvas.DrawRoundRect(new SKRect(page.MidX - 60, page.Top - 12, page.MidX + 60, page.Top + 20), 6, 6, clip);
        Text(canvas, "배우 태준 이미지 가이드", page.MidX, page.Top + 76, 30, Ink, bold: true, align: SKTextAlign.Center);
        using (var rule = Stroke(Ink, 2f))
            canvas.DrawLine(page.Left + 40, page.Top + 96, page.Right - 40, page.Top + 96, rule);
        // The rules stand at 150, 216, 282 and 348 from the page's top, while the red stamp is
        // placed from its bottom. At 0.93 of the height, the page keeps the two apart only in
        // pictures taller than about 404.
        string[] rules = ["하나, 공식 석상에서 웃지 말 것.", "둘, 예능 출연 금지.", "셋, 사적인 식사 사진 금지.", "넷, 여성 동료와 단둘이 찍히지 말 것."];
        for (int i = 0; i < rules.Length; i++)
            Text(canvas, rules[i], page.Left + 44, page.Top + 150 + i * 66, 24, Ink);
        Text(canvas, "대외비", page.Right - 44, page.Bottom - 28, 22, new SKColor(0xd0, 0x30, 0x40), bold: true, align: SKTextAlign.Right);
        canvas.Restore();
    }

    // A phone photo: the screen's bezel and the shutter's flash still fading.
    public static void PhoneFrame(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        // Screen blending can only lighten, so the flash lifts the photo without greying it. It
        // fades from the upper middle to nothing at 70% of the width, and Clamp keeps the area
        // beyond that clear.
        using (var flash = SKShader.CreateRadialGradient(new SKPoint(w * 0.5f, h * 0.3f), w * 0.7f, [new SKColor(0xff, 0xff, 0xff, 50), SKColors.Transparent], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = flash, BlendMode = SKBlendMode.Screen })
            canvas.DrawRect(0, 0, w, h, paint);
        // The bezel follows the flash so that it stays dark. Hole, radius and colour are those of
        // Selfie; change both to keep the phones alike.
        Bezel(canvas, area, new SKRect(10, 10, w - 10, h - 10), 26, new SKColor(0x18, 0x16, 0x22));
    }

    // The tabloid page around the cropped photo.
    public static void Article(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        using (var band = Fill(new SKColor(0xfa, 0xfa, 0xfa)))
            canvas.DrawRect(0, 0, w, 96, band);
        // The box spans x from 24 to 96, so its word is centred on 60, and the headline starts at
        // 110, 14 pixels after it.
        using (var red = Fill(new SKColor(0xd8, 0x20, 0x30)))
            canvas.DrawRect(24, 20, 72, 30, red);
        Text(canvas, "단독", 60, 42, 18, SKColors.White, bold: true, align: SKTextAlign.Center);
        Text(canvas, "얼음 왕자 태준, 신인 가수와 심야 국밥 데이트…", 110, 44, 24, Ink, bold: true);
        Text(canvas, "녹음실 밖에서도 듀엣?", 110, 78, 24, Ink, bold: true);
        using (var caption = Fill(new SKColor(0, 0, 0, 150)))
            canvas.DrawRect(0, h - 36, w, 36, caption);
        Text(canvas, "사진 = 독자 제공", w - 20, h - 12, 16, SKColors.White, align: SKTextAlign.Right);
        // The hard edges of the crop.
        using var cut = Stroke(new SKColor(0xff, 0xff, 0xff, 200), 3f);
        // With a stroke of 3 the frame's top edge covers 96.5 to 99.5, just below the white
        // header, and its bottom edge stops half a pixel above the caption strip. A change in
        // either band's height must be carried over here.
        canvas.DrawRect(new SKRect(4, 98, w - 4, h - 38), cut);
    }

    // The music chart on a phone: the song climbing, 17, 9, 4.
    public static void Chart(SKCanvas canvas, Canvas2D area)
    {
        float w = area.Width, h = area.Height;
        // The bottom lies at 110% of the height on purpose of the layout: the picture's edge cuts
        // the phone off, so its lower corners stay out of view.
        var phone = new SKRect(w * 0.3f, h * 0.03f, w * 0.7f, h * 1.1f);
        Sheet(canvas, phone, new SKColor(0x14, 0x14, 0x1c), 0f, 30f);
        // The case shows 12 pixels wide at the top and sides. There is none at the bottom, which
        // is outside the picture anyway.
        var screen = new SKRect(phone.Left + 12, phone.Top + 12, phone.Right - 12, phone.Bottom);
        using (var bg = Fill(new SKColor(0xf7, 0xf6, 0xfb)))
            canvas.DrawRoundRect(screen, 22, 22, bg);
        Text(canvas, "실시간 차트", screen.Left + 22, screen.Top + 44, 22, Ink, bold: true);
        // The Ours flag alone picks the highlight, the violet rank, the blue cover and the arrow,
        // so set it on the row of the song the picture is about.
        var rows = new (string Rank, string Song, string Artist, bool Ours)[]
        {
            ("3", "여름의 문", "하이 텐션", false),
            ("4", "겨울의 끝에서", "태준 · 드라마 OST", true),
            ("5", "밤 산책", "윤슬", false),
        };
        for (int i = 0; i < rows.Length; i++)
        {
            var (rank, song, artist, ours) = rows[i];
            // Rows are 92 apart and the highlight is 82 high, which leaves 10 between rows. The
            // three start at 80, 172 and 264 below the screen's top.
            float y = screen.Top + 80 + i * 92;
            // The highlight has to come before the row's cover and texts, which are drawn on top
            // of it.
            if (ours)
                using (var mark = Fill(new SKColor(0xe8, 0xe4, 0xff)))
                    canvas.DrawRoundRect(new SKRect(screen.Left + 10, y, screen.Right - 10, y + 82), 14, 14, mark);
            Text(canvas, rank, screen.Left + 34, y + 52, 30, ours ? new SKColor(0x6a, 0x4c, 0xe0) : Ink, bold: true, align: SKTextAlign.Center);
            // The cover is a square of 58, from y + 12 to y + 70, and so sits in the middle of the
            // 82 pixel row.
            using (var cover = Fill(ours ? new SKColor(0x9c, 0xc0, 0xf0) : new SKColor(0xd8, 0xd0, 0xe0)))
                canvas.DrawRoundRect(new SKRect(screen.Left + 62, y + 12, screen.Left + 120, y + 70), 8, 8, cover);
            Text(canvas, song, screen.Left + 134, y + 38, 20, Ink, bold: true);
            Text(canvas, artist, screen.Left + 134, y + 64, 15, new SKColor(0x80, 0x78, 0x90));
            // The climb is fixed text and is not worked out from the rank: from 9 to 4 makes 5.
            // Change it along with the rank above.
            if (ours)
                Text(canvas, "▲5", screen.Right - 26, y + 52, 18, new SKColor(0xe0, 0x30, 0x50), bold: true, align: SKTextAlign.Right);
        }
    }
}
