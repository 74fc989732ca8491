# The real mix, recorded from the start into the menu's music, is neither silent nor clipped.

# peak_is CONDITION: the recording's highest sample so far, 0 to 1, meets it.
peak_is() { sox -t f32 -r 44100 -c 2 mix.raw -n stat 2>&1 | awk "/^Maximum amplitude/ { met = \$3 $1 } END { exit !met }"; }

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=mix.raw start_game
eventually "something is heard" peak_is '> 0.05'
sleep 3
stop_game
peak_is '< 0.95' || fail "the mix clips"
