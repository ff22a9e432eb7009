using System.Numerics;
using ZephParty.Camera.FaceTracking;

namespace ZephParty.Tests.Camera.FaceTracking;

public class LandmarkModelTests
{
    // Two points; one stage of one tree that compares the pixels at two anchors and moves both points by its leaf.
    private static byte[] TinyModel(float zThreshold) => ShapeModelWriter.Model(
        new[] { 0.25f, 0.5f, 0.75f, 0.5f },
        new[] { new[] { new RegressionTree(new[] { new RegressionTree.Split(0, 1, zThreshold) },
            new[] { new[] { 0.125f, 0f, 0.125f, 0f }, new[] { 0f, 0.25f, 0f, 0.25f } }) } },
        new[] { new[] { 0, 1 } },
        new[] { new[] { Vector2.Zero, Vector2.Zero } });

    /// <summary>A 9 x 9 grey image, bright in its left half.</summary>
    private static byte[] BrightLeft()
    {
        var grey = new byte[81];
        for (int y = 0; y < 9; y++)
            for (int x = 0; x < 9; x++) grey[y * 9 + x] = (byte)(x < 4 ? 200 : 50);
        return grey;
    }

    [Theory]
    // Anchors sample (2, 4) bright and (6, 4) dark: 200 - 50 = 150 passes a threshold of 100, the left leaf
    // moves x by 0.125 of the box's span of 8 pixels.
    [InlineData(100f, 3f, 4f, 7f, 4f)]
    // A threshold of 160 sends it to the right leaf: y moves by 0.25 x 8.
    [InlineData(160f, 2f, 6f, 6f, 6f)]
    public void TheTinyModelMovesTheMeanShapeByTheLeafItsPixelsChoose(float zThreshold, float zX0, float zY0, float zX1, float zY1)
    {
        var path = Path.Combine(Path.GetTempPath(), "tiny-model-" + Guid.NewGuid().ToString("N") + ".dat");
        File.WriteAllBytes(path, TinyModel(zThreshold));
        try
        {
            var model = ShapePredictorReader.ReadFile(path);
            Assert.Equal(2, model.NumParts);
            var points = model.Predict(BrightLeft(), 9, 9, 0f, 0f, 9f, 9f);
            Assert.Equal(new Vector2(zX0, zY0), points[0]);
            Assert.Equal(new Vector2(zX1, zY1), points[1]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void AStageOffsetIsTurnedAndScaledWithTheCurrentShape()
    {
        // The mean shape against itself: the identity; against one twice as big and turned a quarter: (0, 2) scale-turn.
        var from = new[] { 0f, 0f, 1f, 0f };
        Assert.Equal((1f, 0f), ShapePredictorModel.SimilarityBetween(from, from));
        var (a, b) = ShapePredictorModel.SimilarityBetween(from, new[] { 0f, 0f, 0f, 2f });
        Assert.Equal(0f, a, 5);
        Assert.Equal(2f, b, 5);
    }

    /// <summary>The prediction one float at a time, as written before the offsets were added several at a time.</summary>
    private static Vector2[] PlainPrediction(ShapePredictorModel zModel, byte[] zGrey, int zWidth, int zHeight, Vector4 zBox)
    {
        var shape = (float[])zModel.InitialShape.Clone();
        float spanX = MathF.Max(zBox.Z - 1f, 0f), spanY = MathF.Max(zBox.W - 1f, 0f);
        for (int stage = 0; stage < zModel.Forests.Length; stage++)
        {
            var anchors = zModel.AnchorIdx[stage];
            var features = new float[anchors.Length];
            var (a, b) = ShapePredictorModel.SimilarityBetween(zModel.InitialShape, shape);
            for (int i = 0; i < anchors.Length; i++)
            {
                var d = zModel.Deltas[stage][i];
                float nx = a * d.X - b * d.Y + shape[2 * anchors[i]], ny = b * d.X + a * d.Y + shape[2 * anchors[i] + 1];
                int px = (int)MathF.Floor(zBox.X + nx * spanX + 0.5f), py = (int)MathF.Floor(zBox.Y + ny * spanY + 0.5f);
                features[i] = px >= 0 && py >= 0 && px < zWidth && py < zHeight ? zGrey[py * zWidth + px] : 0f;
            }
            foreach (var tree in zModel.Forests[stage])
            {
                var offset = tree.Evaluate(features);
                for (int k = 0; k < shape.Length; k++) shape[k] += offset[k];
            }
        }
        var points = new Vector2[zModel.NumParts];
        for (int p = 0; p < points.Length; p++) points[p] = new Vector2(zBox.X + shape[2 * p] * spanX, zBox.Y + shape[2 * p + 1] * spanY);
        return points;
    }

    /// <summary>Nine points (a shape length that leaves a tail past whole vectors), three stages of deep random trees.</summary>
    private static ShapePredictorModel RandomModel(int zSeed)
    {
        var random = new Random(zSeed);
        const int parts = 9, anchorsPerStage = 12;
        var initial = Enumerable.Range(0, 2 * parts).Select(_ => 0.2f + 0.6f * random.NextSingle()).ToArray();
        var forests = new RegressionTree[3][];
        var anchors = new int[3][];
        var deltas = new Vector2[3][];
        for (int stage = 0; stage < 3; stage++)
        {
            forests[stage] = Enumerable.Range(0, 25).Select(_ => new RegressionTree(
                Enumerable.Range(0, 7).Select(_ => new RegressionTree.Split(random.Next(anchorsPerStage), random.Next(anchorsPerStage), random.Next(-60, 60))).ToArray(),
                Enumerable.Range(0, 8).Select(_ => Enumerable.Range(0, 2 * parts).Select(_ => (random.NextSingle() - 0.5f) * 0.013f).ToArray()).ToArray())).ToArray();
            anchors[stage] = Enumerable.Range(0, anchorsPerStage).Select(_ => random.Next(parts)).ToArray();
            deltas[stage] = Enumerable.Range(0, anchorsPerStage).Select(_ => new Vector2(random.NextSingle() * 0.2f - 0.1f, random.NextSingle() * 0.2f - 0.1f)).ToArray();
        }
        return new ShapePredictorModel(initial, forests, anchors, deltas);
    }

    [Fact]
    public void ThePredictionGivesExactlyThePointsOfThePlainOneFloatAtATimeSumAndAllocatesNothing()
    {
        var random = new Random(5);
        var grey = new byte[64 * 48];
        random.NextBytes(grey);
        var box = new Vector4(7f, 5f, 40f, 36f);
        var points = new Vector2[9];
        foreach (int seed in new[] { 1, 2, 3 })
        {
            var model = RandomModel(seed);
            Assert.Equal(PlainPrediction(model, grey, 64, 48, box), model.Predict(grey, 64, 48, box.X, box.Y, box.Z, box.W));
            model.Predict(grey, 64, 48, box.X, box.Y, box.Z, box.W, points);
            Assert.Equal(0, AllocationProbe.BytesOnThisThread(() => model.Predict(grey, 64, 48, box.X, box.Y, box.Z, box.W, points)));
            Assert.Equal(PlainPrediction(model, grey, 64, 48, box), points);
        }
    }

    [FaceDataFact(FaceTrackingDataPaths.DEFAULT_LANDMARK_MODEL_PATH)]
    public void TheInstalledModelsPredictionGivesExactlyThePointsOfThePlainSum()
    {
        var installed = ShapePredictorReader.ReadFile(FaceTrackingDataPaths.DEFAULT_LANDMARK_MODEL_PATH);
        var fixture = FaceFixture.DetectionImage();
        var fixtureGrey = new byte[320 * 180];
        for (int i = 0; i < fixtureGrey.Length; i++) fixtureGrey[i] = (byte)((fixture[4 * i] + fixture[4 * i + 1] + fixture[4 * i + 2]) / 3);
        var face = new Vector4(120f, 40f, 90f, 90f);
        Assert.Equal(PlainPrediction(installed, fixtureGrey, 320, 180, face), installed.Predict(fixtureGrey, 320, 180, face.X, face.Y, face.Z, face.W));
    }

    public static TheoryData<byte[]> BrokenModels() => new()
    {
        Array.Empty<byte>(),
        new ShapeModelWriter().Integer(2).Bytes,
        TinyModel(1f)[..20],
        new ShapeModelWriter().Integer(1).Column(new[] { 0.5f, 0.5f }).Integer(1).Integer(1).Integer(1).Integer(7).Integer(0).Float(0f)
            .Integer(2).Column(new[] { 0f, 0f }).Column(new[] { 0f, 0f }).Integer(1).Integer(1).Integer(0).Integer(1).Integer(1).Float(0f).Float(0f).Bytes,
        new byte[] { 0x0F, 1, 2, 3 },
        // a few bytes claiming fifty million stages, trees or splits
        new ShapeModelWriter().Integer(1).Column(new[] { 0.5f, 0.5f }).Integer(50_000_000).Integer(50_000_000).Bytes,
        new ShapeModelWriter().Integer(1).Column(new[] { 0.5f, 0.5f }).Integer(1).Integer(1).Integer(50_000_000).Bytes,
        // matrix sizes of the most negative number and of a product past the largest
        new ShapeModelWriter().Integer(1).Integer(long.MinValue).Integer(1).Bytes,
        new ShapeModelWriter().Integer(1).Integer(1L << 62).Integer(2).Bytes,
        new ShapeModelWriter().Integer(1).Integer(7000).Integer(7000).Bytes,
    };

    [Theory]
    [MemberData(nameof(BrokenModels))]
    public void ATruncatedOrInconsistentModelIsRefusedAsInvalidDataWithoutBuildingWhatItClaims(byte[] zBytes)
    {
        // The budget is above the bound, so a read that stays within it is measured with the collector held off.
        long allocated = AllocationProbe.BytesOnThisThread(() => Assert.Throws<InvalidDataException>(() => ShapePredictorReader.Read(zBytes)), 4 << 20);
        Assert.InRange(allocated, 0, 1 << 20);
    }

    [Fact]
    public void TheModelStartsItsFaceInTheCascadeBoxNarrowedAndLoweredAsItsTrainingBoxesSat()
    {
        // No stages: the points are the mean shape's corners of the box the model was handed.
        var model = new ShapePredictorModel(new[] { 0f, 0f, 1f, 1f }, Array.Empty<RegressionTree[]>(), Array.Empty<int[]>(), Array.Empty<Vector2[]>());
        using var detector = new FaceLandmarkDetector(null, () => model);
        detector.SetImage(new byte[320 * 180 * 4], 320, 180, 4, false);
        var points = detector.DetectLandmarks(new Vector4(100f, 40f, 80f, 80f));
        Assert.Equal(new[] { new Vector2(104f, 56f), new Vector2(175f, 119f) }, points);
    }

    [FaceDataFact(FaceTrackingDataPaths.DEFAULT_LANDMARK_MODEL_PATH, FaceTrackingDataPaths.DEFAULT_CASCADE_PATH)]
    public void TheInstalledModelFinds68PointsInsideTheCascadeBoxOfTheFixtureFaceWithItsEyesOnTheDrawnEyes()
    {
        var model = ShapePredictorReader.ReadFile(FaceTrackingDataPaths.DEFAULT_LANDMARK_MODEL_PATH);
        Assert.Equal(68, model.NumParts);
        var fixture = FaceFixture.DetectionImage();
        using var detector = new FaceLandmarkDetector(FaceLandmarkDetector.LoadCascade(FaceTrackingDataPaths.DEFAULT_CASCADE_PATH), () => model);
        detector.SetImage(fixture, 320, 180, 4, false);
        var faces = detector.DetectFaces();
        var face = Assert.Single(faces);
        var points = detector.DetectLandmarks(face);
        Assert.Equal(68, points.Count);
        foreach (var p in points)
        {
            Assert.InRange(p.X, face.X - 2f, face.X + face.Z + 2f);
            Assert.InRange(p.Y, face.Y - 2f, face.Y + face.W + 2f);
        }
        // The fixture face looks straight on, its eyes drawn at (280, 205) and (360, 205) of the 640 x 480 frame, its
        // brows 30 pixels above them: each eye's six points centre on its eye, not on the brow.
        foreach (var (first, drawn) in new[] { (36, new Vector2(140f, 76.9f)), (42, new Vector2(180f, 76.9f)) })
        {
            var middle = points.Skip(first).Take(6).Aggregate(Vector2.Zero, (zSum, zP) => zSum + zP) / 6f;
            Assert.True(Vector2.Distance(middle, drawn) <= 3f, $"eye {first} at {middle}, drawn at {drawn}");
        }
    }
}
