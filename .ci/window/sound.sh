# The real mix, recorded from the start into the menu's music, and then through the loudest boss fight, is neither silent
# nor clipped.

# peak_is FILE CONDITION: the recording's highest sample so far, 0 to 1, meets it.
peak_is() { sox -t f32 -r 44100 -c 2 "$1" -n stat 2>&1 | awk "/^Maximum amplitude/ { met = \$3 $2 } END { exit !met }"; }

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=mix.raw start_game
eventually "something is heard" peak_is mix.raw '> 0.05'
sleep 3
stop_game
peak_is mix.raw '< 0.95' || fail "the mix clips"

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=boss.raw \
  "$playtest" stage 5 --boss --sound --upgrades 3 --seconds 30 >out 2>err || fail "the boss fight went wrong"
peak_is boss.raw '> 0.05' || fail "the boss fight is silent"
peak_is boss.raw '< 0.95' || fail "the boss fight clips"
