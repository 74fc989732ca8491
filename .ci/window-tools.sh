# What the scripts in window/ share. The game keeps its save in ./data, and writes to ./out and ./err.

emberwing=$ROOT/artifacts/bin/Emberwing.Desktop/release/emberwing
playtest=$ROOT/artifacts/bin/Emberwing.Playtest/release/Emberwing.Playtest
export SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY
trap 'kill -KILL $(jobs -p) 2>/dev/null || true' EXIT

fail() {
  echo "$*" >&2
  [[ ! -s err ]] || sed 's/^/  stderr: /' err >&2
  import -silent -window root failure.png || true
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

# Places are pixels of a 540 x 960 picture. These two say where the picture lies in the window, and how high it is.
left=0 height=960
place() { echo $((left + $1 * height / 960)) $(($2 * height / 960)); }
point_at() { xdotool mousemove --window "$window" $(place "$1" "$2"); }
click() { point_at "$1" "$2" && xdotool click 1; }

# pixel_is X Y CONDITION: the condition is on the pixel's r, g and b, each from 0 to 1.
pixel_is() { [[ $(import -silent -window "$window" -crop "1x1+$(place "$1" "$2" | tr ' ' +)" -format "%[fx:$3]" info:) == 1 ]]; }

# Only an orange button is this colour, and only with no fade or backdrop over it.
ember='r > 0.9 && g > 0.45 && g < 0.72 && b < 0.35'

await_pixel() { eventually "$1" pixel_is "${@:2}"; }
await_saved() { eventually "the save has $1" jq -e "$1" data/save.json; }
await_menu() { await_pixel "the menu shows" 60 900 "$ember"; }

open_star_page() {
  click 495 48
  await_pixel "the star packs show" 366 758 "$ember"
}

buy_first_star_pack() {
  open_star_page
  click 420 479
  await_pixel "the store asks" 290 621 "$ember"
  click 372 621
  await_saved '.PlayerStars == 5000'
}

shows_hull_bar() { pixel_is 53 24 'b > 0.85 && r < 0.6'; }

# Until the prepare screen takes it, a click at the ship's place meets no button.
press_start() { click 270 775 && shows_hull_bar; }
start_run() { eventually "the hull bar shows" press_start; }
