/*
 * Draws the stage of the base class with Skia and checks the outcome, mostly by comparing pixels
 * from two ways of drawing that should agree: damage against a full repaint, cached tints against
 * a filter, bands against one pass. Other tests watch when the stage asks to be drawn, what the
 * raster cache keeps, and how a crew shares its bands among threads. Changes to the scene take
 * effect in Stage.Update, so most tests call it before Stage.Draw.
 */
using SkiaSharp;
using Vemba.Engine.Animation;
using Vemba.Engine.Input;

namespace Vemba.Engine.Tests;

public sealed class DrawingTests : StageTest
{
    private static readonly Sprite Shadowed = new Surface(Color.White, 8) { Shadow = new(Color.FromRgb(0xFF0000), 10, 4) }.ToSprite();

    [Fact]
    public void Repainting_only_the_damage_gives_the_same_pixels_as_repainting_everything()
    {
        Stage.Size = new(480, 300);
        // This bitmap lives through all the frames and is not cleared between them, so a spot that
        // changed without being reported as damage keeps its old pixels and shows up in the
        // comparison.
        using var window = new SKBitmap(480, 300);
        using var canvas = new SKCanvas(window);
        // The fixed seed makes a failure come back at the same frame.
        var random = new Random(3);
        List<Node> nodes = [Canvas];
        for (var frame = 0; frame < 300; frame++)
        {
            Mutate(nodes, random);
            Stage.Update();
            Stage.Draw(canvas);

            // Skia's anti-aliasing differs a little where a clip cuts an edge; a stale pixel differs a lot.
            using var whole = SKBitmap.Decode(Stage.Capture().EncodePng());
            var worst = window.Pixels.Zip(whole.Pixels, (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green))).Max();
            Assert.True(worst < 64, $"Frame {frame} differs by {worst}");
        }
    }

    [Fact]
    public void Text_that_stops_turning_comes_to_rest_as_sharp_as_text_that_never_moved()
    {
        using var window = new SKBitmap(1280, 800);
        using var canvas = new SKCanvas(window);
        var label = Show(new Label(Plain.Colored(Color.White)) { Text = "Vemba" });
        // The last frame is drawn while the angle has just changed from 20 to 30, so it shows the
        // label in motion. The next line draws twice at an unchanged 30, which lets it come to
        // rest.
        var turning = PixelsAfter(10, 20, 30);
        var resting = PixelsAfter(30, 30);
        // Nothing may be left on the schedule, or the label would not yet be at rest.
        Assert.True(double.IsPositiveInfinity(Stage.Scheduler.IdleTime));

        label.Destroy();
        label = Show(new Label(Plain.Colored(Color.White)) { Text = "Vemba" });
        // The new label is drawn once, at 30 from the start, and must match the rested one
        // exactly.
        Assert.Equal(PixelsAfter(30), resting);
        Assert.NotEqual(resting, turning);
        // The two looks differ in sharpness but must hold about the same amount of white, which
        // rules out a blank or doubled label.
        Assert.InRange(turning.Sum(pixel => (double)pixel.Red) / resting.Sum(pixel => pixel.Red), 0.9, 1.1);

        SKColor[] PixelsAfter(params float[] angles)
        {
            foreach (var angle in angles)
            {
                label.Rotation = angle;
                Stage.Update();
                Stage.Draw(canvas);
            }

            return window.Pixels;
        }
    }

    [Fact]
    public void A_button_that_is_freed_under_the_pointer_is_drawn_again()
    {
        using var surface = SKSurface.CreateNull(1280, 800);
        var (plain, lit) = (new Surface(Color.Black).ToSprite(), new Surface(Color.White).ToSprite());
        var button = Show(new Button(plain) { HoverBackground = lit, ShowsState = false }.Sized(100));
        // The pointer arrives while the canvas takes no input, so the button is drawn without its
        // hover background.
        Canvas.Interactable = false;
        Send(new PointerMoved(button.ScreenPosition));
        Stage.Draw(surface.Canvas);

        Canvas.Interactable = true;
        Stage.Update();
        // The pointer has not moved since. Freeing the canvas alone must bring out the hover and
        // ask for a new frame.
        Assert.True(Stage.NeedsDraw);
    }

    [Fact]
    public void A_node_that_throws_as_it_is_painted_spoils_neither_the_frame_nor_the_canvas()
    {
        using var window = new SKBitmap(1280, 800);
        using var canvas = new SKCanvas(window);
        // Shown first, so that the box after it tells whether painting goes on past the exception.
        Show(new Unpaintable().Sized(10).At(300, 0));
        Show(new Box(Color.White).Sized(100));

        Stage.Draw(canvas);

        // The centre pixel belongs to the box. A save count of 1 is that of an untouched canvas,
        // so the failed node left no saved state behind.
        Assert.Equal((SKColors.White, 1), (window.GetPixel(640, 400), canvas.SaveCount));
        // RemoveAll counts the faults and also takes them off the list, so the expected ones do
        // not stay there.
        Assert.NotEqual(0, Faults.RemoveAll(fault => fault is FormatException));
    }

    [Fact]
    public void At_rest_nothing_is_drawn_or_allocated_even_while_something_hidden_animates()
    {
        using var surface = SKSurface.CreateNull(1280, 800);
        Show(new Label(Plain) { Text = "Vemba" }).EveryFrame(() => { });
        // An endless fade on a hidden image: it keeps the animation running without anything to
        // see.
        Show(new Image(Shadowed).Hidden()).FadeTo(0, 1).Loop(yoyo: true);
        Stage.Draw(surface.Canvas);
        // Lets work that is done only the first time happen before the allocations are counted.
        Advance(0.1f);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Stage.Update();

        // The counter covers this thread alone and the match is exact, so a single object made in
        // any of the 100 updates fails the test.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(Stage.NeedsDraw);
    }

    [Fact]
    public void A_large_picture_keeps_its_pixels_while_it_is_shown_and_loses_them_soon_after()
    {
        using var cache = new RasterCache(Stage.Clock);
        var (shown, gone, small) = (Use(400), Use(500), Use(20));
        cache.BeginFrame();
        // Only the picture of side 400 is asked for again in the new frame, which marks it as
        // still shown.
        Use(400);
        Step(2);
        cache.Sweep();

        // Getting the same raster back means that it was kept. The one of side 20 was not asked
        // for again either, but is small enough to stay.
        Assert.Equal((true, false, true), (Use(400) == shown, Use(500) == gone, Use(20) == small));

        Raster Use(int side) => cache.Get(Plate, new(side, side), 0);
    }

    [Fact]
    public void A_look_asked_for_twice_running_is_made_once_with_the_pixels_of_a_filtered_draw_and_a_changing_one_never()
    {
        using var cache = new RasterCache(Stage.Clock);
        var raster = cache.Get(Shadowed, new(64, 48), 0);
        var plain = raster.ImageFor(gpu: null);
        // The two tints differ by one step of blue, 0xCC against 0xCD, as neighbouring frames of a
        // fade would.
        var (hovered, fading) = (new Tinting(Color.FromRgb(0x3366CC), Shade.Hovered), new Tinting(Color.FromRgb(0x3366CD), Shade.None));

        // No look comes twice running in this order, so none is worth making, although hovered is
        // asked for two times in all.
        Assert.Equal([null, null, null], new[] { hovered, fading, hovered }.Select(raster.TintedImage));
        // This is the second hovered in a row and sets off the making. It goes on in the
        // background, so this call still gets nothing and the next line has to poll.
        Assert.Null(raster.TintedImage(hovered));
        Assert.True(SpinWait.SpinUntil(() => raster.TintedImage(hovered) is not null, TimeSpan.FromSeconds(5)));

        using var filter = SKColorFilter.CreateColorMatrix(hovered.ToMatrix());
        using var paint = new SKPaint { ColorFilter = filter };
        using var drawn = new SKBitmap(plain.Info);
        using (var canvas = new SKCanvas(drawn))
            canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default, paint);
        using var made = SKBitmap.FromImage(raster.TintedImage(hovered));
        Assert.All(drawn.Pixels.Zip(made.Pixels), pair => Assert.InRange(Math.Abs(pair.First.Blue - pair.Second.Blue), 0, 1));
        // White under this tint has a blue of 0xCC and hovering does not darken it. The check also
        // keeps two blank pictures from passing as equal.
        Assert.InRange(made.Pixels.Max(pixel => pixel.Blue), 0xCC, 0xFF);
    }

    [Fact]
    public void The_look_that_a_picture_is_first_drawn_in_is_made_with_its_pixels()
    {
        using var cache = new RasterCache(Stage.Clock);
        var raster = cache.Get(Shadowed, new(40, 30), 0);
        var pressed = new Tinting(Color.FromRgb(0x3366CC), Shade.Pressed);
        // Expect has to come before ImageFor, which makes the pixels. The look is then ready at
        // the first request, without the second request and the wait that it would otherwise take.
        raster.Expect(pressed);
        raster.ImageFor(gpu: null);

        Assert.NotNull(raster.TintedImage(pressed));
        Assert.Null(raster.TintedImage(pressed with { Shade = Shade.Hovered }));
    }

    [Fact]
    public void An_animation_that_a_click_starts_has_moved_in_the_frame_of_the_click()
    {
        var button = Show(Button("fade"));
        button.Clicked += () => button.FadeTo(0, 1);
        Click(button.ScreenPosition);

        // An alpha of 1 would mean that the fade began to move only in the frame after the click.
        Assert.InRange(button.Alpha, 0.9f, 0.99f);
    }

    [Fact]
    public void A_capture_survives_jpeg_and_bytes_that_are_no_picture_give_no_texture()
    {
        var jpeg = Stage.Capture().EncodeJpeg();

        Assert.Equal(1280, Texture.Decode(jpeg)?.Width);
        Assert.Null(Texture.Decode([]));
        // The first 20 bytes alone are a JPEG cut off before its pixels.
        Assert.Null(Texture.Decode(jpeg.AsSpan(0, 20)));
        Assert.Null(Sprite.Load(new MemoryStream(jpeg)));
    }

    [Fact]
    public void Turned_and_rounded_edges_come_out_of_bands_as_they_do_of_one_pass_and_leave_the_bands_their_rows()
    {
        // Each reaches over a row where four bands of 800 would meet, and Skia fills a slanted or curved edge otherwise where a clip
        // cuts it. A sheet nearly as tall as the window and a timer's wedge in front leave the bands their rows.
        Show(new Image(Plate) { Rotation = 17 }.Sized(700, 260).At(-150, 0));
        Show(new Box(Color.FromRgb(0x3366CC), cornerRadius: 30).Sized(300, 160).At(350, -200));
        Show(new Label(Plain.Colored(Color.Black)) { Text = "Vemba", Rotation = -8 }.Sized(200, 40).At(0, 0));
        Show(new Box(Color.FromRgb(0xCC3333)) { Rotation = 40 }.Sized(120, 120).At(-450, 200));
        Show(new Image(Plate) { Scale = new(1.37f, 0.73f) }.Sized(150, 350).At(450, 0));
        Show(new Box(Color.FromRgb(0x886644), cornerRadius: 24).Sized(340, 720).At(-460, 0));
        Show(new Image(Plate) { FillMethod = FillMethod.Clockwise, FillAmount = 0.3f, Tint = Color.FromRgb(0x33AA66) }
            .Sized(80, 80).At(-460, 300));
        Stage.Update();

        var (once, _) = Paint(bands: 1);
        var (banded, bands) = Paint(bands: 4);
        // Compares channel by channel and lets each byte differ by 1, for rounding.
        Assert.Equal(0, once.Zip(banded).Count(pair => Math.Abs(pair.First - pair.Second) > 1));
        // Without this the test would also pass if the painter quietly fell back to a single band.
        Assert.Equal(4, bands);

        // The back of the scene, which the stage keeps in a picture of its own, is painted in as many bands.
        (byte[] Pixels, int Bands) Paint(int bands)
        {
            // DefaultBands is shared by the whole process, so the finally block puts it back even
            // when painting throws.
            var usual = BandedPainter.DefaultBands;
            BandedPainter.DefaultBands = bands;
            try
            {
                using var painter = new BandedPainter();
                using var surface = SKSurface.Create(new SKImageInfo(1280, 800));
                // The stage redraws only what is damaged, and the second call would otherwise find
                // nothing to paint on its new surface.
                Stage.DamageAll();
                painter.End(Stage.Draw(painter.Begin(surface)));
                using var pixels = surface.PeekPixels();
                // The pixels are read after End, when the bands are finished, and copied because
                // the surface is disposed of on return.
                return (pixels.GetPixelSpan().ToArray(), painter.BandsPainted);
            }
            finally
            {
                BandedPainter.DefaultBands = usual;
            }
        }
    }

    [Fact]
    public void A_crew_runs_as_many_bands_as_asked_each_on_a_thread_of_its_own_whatever_the_cores()
    {
        var crew = new BandedPainter.Crew();
        var threads = new int[8];
        // Each band writes only its own slot, so the array needs no lock. One thread taking two
        // bands would leave fewer than 8 distinct numbers.
        crew.Run(threads.Length, band => threads[band] = Environment.CurrentManagedThreadId);
        Assert.Equal(threads.Length, threads.Distinct().Count());
    }

    [Fact]
    public void A_crew_whose_first_band_fails_returns_only_once_the_other_bands_are_done()
    {
        var crew = new BandedPainter.Crew();
        var done = 0;
        // The exception must arrive as it was thrown: one wrapped in an AggregateException would
        // not match the type.
        var fault = Assert.Throws<FormatException>(() => crew.Run(3, band =>
        {
            if (band == 0)
                throw new FormatException("The first band");
            // Holds the other two bands back long enough for a Run that returned too early to be
            // caught with done below 2.
            Thread.Sleep(100);
            Interlocked.Increment(ref done);
        }));

        // Until then they paint on pixels that the caller may let go.
        Assert.Equal(("The first band", 2), (fault.Message, Volatile.Read(ref done)));
        crew.Run(3, _ => Interlocked.Increment(ref done));
        // The crew still works after a failure: 2 bands from the first run and 3 from the second
        // make 5.
        Assert.Equal(5, done);
    }

    /// <summary>
    /// Makes one random change to the scene. The list holds the canvas first and then the nodes
    /// added so far, and the caller passes the same list for every frame.
    /// </summary>
    private static void Mutate(List<Node> nodes, Random random)
    {
        // A destroyed node must not be picked again, whether it was destroyed itself or went with
        // its parent.
        nodes.RemoveAll(node => node.IsDestroyed);
        var node = nodes[random.Next(nodes.Count)];
        var place = new Vector2(random.Next(-200, 200), random.Next(-150, 150));
        Action[] changes =
        [
            () => Add(new Image(Shadowed).Sized(200, 120)),
            () => Add(new Label(Plain.Colored(Color.White)) { Text = "Taşan bir yazı" }.Sized(40, 10)),
            () => Add(new Box(Color.FromRgb(0x00FF00)) { ClipsChildren = true }.Sized(300)),
            () => Add(new Box(Color.FromRgb((uint)random.Next()).WithAlpha(0.4f)).Sized(900)),
            () => node.Position = place,
            () => node.Rotation = place.X,
            () => node.Alpha = random.NextSingle(),
            () => node.Active = !node.Active,
            () => node.SortingOrder = random.Next(3),
            () => (node as Label)?.Text = new('W', random.Next(20)),
            node.BringToFront,
            node.Destroy,
        ];
        // The canvas gets only the first 4 changes, which add a child. It can therefore not be
        // moved, hidden or destroyed, and stays at index 0. New changes that alter the node itself
        // belong after those four.
        changes[random.Next(node == nodes[0] ? 4 : changes.Length)]();

        void Add(Node child)
        {
            // The factor is 0 or 1, so the parent is either the canvas or the picked node: for a
            // node at index 5, nodes[0] or nodes[5]. This is how nested trees come about.
            nodes[random.Next(2) * nodes.IndexOf(node)].Add(child.At(place.X, place.Y));
            nodes.Add(child);
        }
    }

    private sealed class Unpaintable() : Box(Color.White)
    {
        internal override void Paint(Painter painter) => throw new FormatException();
    }
}
