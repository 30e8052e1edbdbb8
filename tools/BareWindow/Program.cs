// The least that shows a picture with SDL and Skia: the benchmark's yardstick for the game's start.
using SDL;
using SkiaSharp;
using static SDL.SDL3;

unsafe
{
    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        return 1;
    var window = SDL_CreateWindow("Bare window", 1280, 720, default);
    var pixels = SDL_GetWindowSurface(window);
    var layout = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888);
    using var surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
    using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
    surface.Canvas.Clear(SKColors.SkyBlue);
    surface.Canvas.DrawCircle(640, 360, 200, paint);

    SDL_Event happened;
    do SDL_UpdateWindowSurface(window);
    while (SDL_WaitEvent(&happened) && happened.Type != SDL_EventType.SDL_EVENT_QUIT);
    return 0;
}
