using static Pulvero.Game.GameLogic;

namespace Pulvero.Content;

/// <summary>The camera, with its pose for each state of the game.</summary>
internal static class CameraRig
{
    private static readonly CameraOrientation Counter = Looking(at: new(0, 2, 3), down: 4, from: 40);

    private static readonly CameraOrientation Blending = Looking(at: new(0.78f, 3.52f, 0), down: 10, from: 23.7f);

    private static readonly Dictionary<GameState, CameraOrientation> Poses = new()
    {
        // High enough that the tallest heads stand below the order bubble, and far enough that the grinder's foot stands
        // clear of the hint below it.
        [GameState.MainMenu] = Looking(at: new(0, 2.8f, 7), down: 6, from: 47),
        [GameState.Gameplay] = Blending,
        [GameState.GameOver] = Looking(at: new(0.76f, 3.6f, 0), down: 15, from: 22.8f, turn: 8),
        [GameState.StageComplete] = Blending,

        [GameState.Decoration] = Looking(at: new(2.3f, 3.7f, 0), down: 12, from: 16),

        // Turned far enough that the next in line stands wholly out of the picture to the left, and those behind them wholly
        // behind the customer; a full line is wider than a narrow screen, and would otherwise be cut by its edge.
        [GameState.LevelComplete] = Looking(at: new(-0.45f, 0.45f, 7), down: 2, from: 39.4f, turn: 16),

        // Far enough that the nearest tables' takings stand clear of the buttons along the bottom, and steep enough that each
        // row's arrows stand clear of the takings of the row behind.
        [GameState.BarUpgrade] = Looking(at: Bars.Site - new Vector3(0, 9, 0), down: 33, from: 450),
        [GameState.BarUpgradeTutorial] = Looking(at: Bars.Site + new Vector3(-8, 19, 14), down: 22, from: 268),

        [GameState.RewardLuckyWheel] = Looking(at: WheelRig.Place + new Vector3(0, -0.2f, 0), down: 3, from: 18.6f),

        // Aimed so that the level sign above the counter stays behind the offer's banner; turned, so that the counter's
        // grinder, nearer the lens, draws away to the right of the plate; and far enough that the blender, further out,
        // stands whole in the view rather than cut by its edge.
        [GameState.RandomOffer] = Looking(at: new(1.3f, 2.7f, 6), down: 6, from: 38, turn: 43, fieldOfView: 37),

        [GameState.GamePlayUnlock] = Looking(at: new(0, 0.6f, 7), down: 6, from: 45),
        [GameState.GamePlayUnlockCompleted] = Looking(at: new(0, 2.6f, 7), down: 6, from: 42),

        [GameState.CoffeeGrind] = Looking(at: new(CoffeeRig.GrinderX, -0.25f, -0.5f), down: 14, from: 18.5f),
        [GameState.CoffeeCupSelect] = Looking(at: new(0, 0, -0.5f), down: 12, from: 21),
        // High enough that the cups on top of the machine stand clear of the order card.
        [GameState.CoffeeFill] = Looking(at: new(0, 0.25f, -0.75f), down: 11, from: 17),

        // The cup turns its handle to the lower right, and the jug keeps to the upper right; both just fit beside the saucer.
        [GameState.CoffeeArt] = Looking(at: LatteRig.Coffee + new Vector3(0.07f, 0, -0.3f), down: 75, from: 8.3f),
        [GameState.CoffeeBeforeScore] = Looking(at: LatteRig.Coffee + new Vector3(0.75f, -0.25f, 0), down: 56, from: 11),
    };

    public static SceneObject Create() =>
        new SceneObject("Camera").With(new Camera().As(out var lens), new GameCamera { camera = lens, cameraOrientations = Poses });

    private static CameraOrientation Looking(Vector3 at, float down, float from, float turn = 0, float fieldOfView = 30) =>
        new(at, new(down, turn, 0), from, fieldOfView);
}
