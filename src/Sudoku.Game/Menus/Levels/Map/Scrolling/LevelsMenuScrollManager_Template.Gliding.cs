/*
 * Steers the free camera by keeping a target position and size and closing in on them frame by
 * frame. GoTo_Instant places the camera at once, while GoTo_Animated only records the target, the
 * speed and whether a finger may interrupt. OnUpdate then lets Pinch and Touch change or stop the
 * move before Glide and GlideZoom carry it on. Animating is shared with the fixed mode's page
 * slide, and while it is set a finger gets the camera only if the move may be skipped.
 */
using Sudoku.Game.Menus.Levels.Map.Preview;

namespace Sudoku.Game.Menus.Levels.Map.Scrolling;

// The free camera's target and size, and how it gets to them.
public abstract partial class LevelsMenuScrollManager_Template
{
    private const float ArrivalDistance = 0.1f;
    private const float FinalSpurtDistance = 0.5f;

    /// <summary>
    /// Where Glide is heading; dragging, coasting and the wheel write it too.
    /// </summary>
    private Vector2 LerpPosition;
    private bool ortInit;
    private float realOrt;
    private float LerpZoom;
    private bool AnimatingZoom;
    private int AnimatingZoomSign;
    private float Animating_Current_Speed;
    private bool PlayerCanSkipAnimation;

    public LevelsMenuScrollOrientation ScrollOrientation { get; init; }

    /// <summary>The camera glides after its target instead of jumping to it.</summary>
    public bool UseLerp { get; init; } = true;

    public float LerpSpeed { get; init; } = 1;
    public float Animating_Default_Speed { get; init; } = 5;
    public bool Can_Skip_Animation_Default { get; init; }

    /// <summary>The zoom: the larger, the more is seen. On a vertical map it is half the height of the view.</summary>
    public float CameraSize
    {
        // Until a size has been set, realOrt is still 0, so a horizontal map answers with its
        // largest zoom.
        get => IsVertical ? Lens.HalfHeight : ortInit ? realOrt : LargestZoom;
        set
        {
            (realOrt, ortInit) = (value, true);
            // A horizontal map scales the size by the screen's longer side over its shorter one: 3
            // on a 1600 by 800 screen gives a half height of 6. realOrt keeps the 3 for the
            // getter.
            Lens.HalfHeight = value * (IsVertical ? 1 : IsLandscape
                ? Screen.Width / Screen.Height : Screen.Height / Screen.Width);
        }
    }

    private bool IsVertical => ScrollOrientation == LevelsMenuScrollOrientation.Vertical;
    private Camera Lens => field ??= Node.Require<Camera>();
    private Vector2 Position { get => Node.WorldPosition; set => Node.WorldPosition = value; }

    public void GoTo_Instant(Vector2 CustomPoint, float customZoom)
    {
        if (IsFixed)
        {
            Trace.LogWarning(
                "ScrollManager: Has llamado a la versión de Vector3 de 'GoTo_Instant', Esto no es posible en el Modo 'Fixed'");
            return;
        }

        // Moving the target along with the camera leaves Glide no distance to cover.
        Position = LerpPosition = CustomPoint;
        Animating = AnimatingZoom = false;
        CameraSize = ZoomOf(customZoom) ?? CameraSize;
        Settle();
    }

    public void GoTo_Animated(Vector2 CustomPoint, float customZoom = SameZoom, float customSpeed = DefaultSpeed,
        PlayerCanSkipEnum playerCanSkipAnimation = PlayerCanSkipEnum.Default)
    {
        if (IsFixed)
        {
            Trace.LogWarning(
                "ScrolManager: Fixed Mode cannot use GoTo_Animated(Vector3 CustomPoint), Use GoTo_Animated(int PageIndex)");
            return;
        }

        PlayerCanSkipAnimation = playerCanSkipAnimation == PlayerCanSkipEnum.Default
            ? Can_Skip_Animation_Default
            : playerCanSkipAnimation == PlayerCanSkipEnum.Yes;
        // Any negative speed selects the default, as DefaultSpeed does.
        Animating_Current_Speed = customSpeed < 0 ? Animating_Default_Speed : customSpeed;
        (LerpPosition, Animating) = (CustomPoint, true);
        if (ZoomOf(customZoom) is { } zoom)
        {
            (LerpZoom, AnimatingZoomSign, AnimatingZoom) = (zoom, zoom >= CameraSize ? 1 : -1, true);
        }
    }

    /// <summary>
    /// LerpPosition starts at the origin, and without this Glide would pull the camera there.
    /// </summary>
    protected virtual void SetDefaultPosition() => LerpPosition = Position;

    /// <summary>For a map that opens at another zoom than its camera was built with.</summary>
    protected virtual void SetDefaultZoom()
    {
    }

    protected override void OnUpdate()
    {
        // A popup only pauses a move: the target stays, and gliding resumes once it has closed.
        if (PopUp_Template.IsAnyPopUpActive() || PopUpPanel_MenuLevel.i is { isActive: true })
        {
            return;
        }

        if (IsFixed)
        {
            KeepSwipesFromClicking();
            return;
        }

        // Pinch comes before Touch because it starts the countdown that keeps EndDrag from
        // throwing the map. Both come before the glides, so a new target counts in the same frame.
        Pinch();
        Touch();
        Glide();
        GlideZoom();
    }

    private float? ZoomOf(float code)
    {
        // SameZoom matches neither code, stays at -3 and so becomes null, which callers take as no
        // change of zoom; 0 does the same.
        float zoom = Maths.Approximately(code, MaxZoom) ? LargestZoom : Maths.Approximately(code, MinZoom) ? SmallestZoom : code;
        return zoom > 0 ? zoom : null;
    }

    private void Glide()
    {
        float distance = Vector2.Distance(Position, LerpPosition);
        if (Animating && distance <= ArrivalDistance)
        {
            (Position, Animating) = (LerpPosition, false);
            Touches.CancelAll();
            Settle();
        }
        else if (!Maths.Approximately(Position.X, LerpPosition.X) || !Maths.Approximately(Position.Y, LerpPosition.Y))
        {
            // The share is taken of the distance still left, so the camera slows as it nears. At
            // speed 5 and a frame of 0.02 seconds it is 0.2, tripled to 0.6 within the last half
            // unit. Without an animation or UseLerp it is 1, a jump.
            float share = Animating ? 2 * Animating_Current_Speed * (distance < FinalSpurtDistance ? 3 : 1) * Clock.Delta
                : UseLerp ? 10 * LerpSpeed * Clock.Delta : 1;
            Position = Maths.Lerp(Position, LerpPosition, share);
            Settle();
        }
    }

    private void GlideZoom()
    {
        // The sign tells when the size has reached or passed its target: growing from 5 to 8 it is
        // 1, and at 8.2 the product turns negative and ends the glide.
        AnimatingZoom &= (LerpZoom - CameraSize) * AnimatingZoomSign > 0 && !Maths.Approximately(LerpZoom, CameraSize);
        if (AnimatingZoom)
        {
            CameraSize = Maths.Lerp(CameraSize, LerpZoom, 3 * Animating_Current_Speed * Clock.Delta);
            CheckCameraPosition();
        }
    }

    private void Settle()
    {
        // ResolveCurrentPage measures from Position, so it follows the position check.
        CheckCameraPosition();
        ResolveCurrentPage();
    }

    /// <summary>Lets a finger have the camera, by stopping any move that may be skipped.</summary>
    private bool YieldsToPlayer()
    {
        if (Animating && PlayerCanSkipAnimation)
        {
            Touches.CancelAll();
            (Animating, AnimatingZoom, LerpPosition, LerpZoom) = (false, false, Position, CameraSize);
        }

        // False while a move that can't be skipped is running, and dragging and zooming then do
        // nothing.
        return !Animating;
    }
}
