// An empty SDL window and nothing else: the yardstick for the game's start-up time and memory.
unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    var renderer = SDL_CreateRenderer(SDL_CreateWindow("Bare", 1280, 720, SDL_WindowFlags.SDL_WINDOW_RESIZABLE), (byte*)null);
    for (var frame = 0; !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT); frame++)
    {
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
        if (frame == 0)
            Console.Error.WriteLine("First frame shown.");
        SDL_Delay(16);
        SDL_PumpEvents();
    }
}
