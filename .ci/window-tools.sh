# What the scripts in window/ share. The game keeps its save in ./data, and writes to ./out and ./err.

emberwing=$ROOT/artifacts/bin/Emberwing.Desktop/release/emberwing
export SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY
trap 'kill -KILL $(jobs -p) 2>/dev/null || true' EXIT

fail() {
  echo "$*" >&2
  [[ ! -s err ]] || sed 's/^/  stderr: /' err >&2
  exit 1
}

# eventually WHAT COMMAND...: tries the command until it succeeds, for 30 seconds at most.
eventually() {
  local deadline=$((SECONDS + 30))
  until "${@:2}" >/dev/null 2>&1; do
    ((SECONDS < deadline)) || fail "never happened: $1"
    sleep 0.1
  done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Emberwing$'); }

# start_game [OPTION...]: sets $game and $window. A background job would ignore Ctrl-C unless told otherwise.
start_game() {
  env --default-signal=INT "$emberwing" --data-dir data --size 540x960 "$@" >out 2>err &
  game=$!
  eventually "the window opens" find_window
}

expect_clean_exit() { wait "$game" || fail "the game exited with $?"; }

stop_game() {
  kill "-${1:-TERM}" "$game"
  expect_clean_exit
}

expect_quiet() { [[ ! -s err ]] || fail "the game complained"; }

# expect_one_line PATTERN: stderr is a single line, which matches.
expect_one_line() { [[ $(wc -l <err) == 1 ]] && grep -q "$1" err || fail "expected one line about '$1'"; }

# brightest [GEOMETRY]: the brightest value, 0 to 255, in the window or in a part of it.
brightest() { import -silent -window "$window" ${1:+-crop "$1"} -format '%[fx:round(255*maxima)]' info:; }

# The empty background is darker than this.
shows_picture() { (($(brightest "$@") > 100)); }
