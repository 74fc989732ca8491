# A new player gains stars, buys an upgrade, flies stage 1, pauses, leaves and quits; a second start finds the upgrade.
# Every step waits until the screen or the save shows that the one before it has happened. Places are pixels of the window.

# pixel_is X Y CONDITION: the condition is on the pixel's r, g and b, each from 0 to 1.
pixel_is() { [[ $(import -silent -window "$window" -crop "1x1+$1+$2" -format "%[fx:$3]" info:) == 1 ]]; }

# Only an orange button is this colour, and only with no fade or backdrop over it.
ember='r > 0.9 && g > 0.45 && g < 0.72 && b < 0.35'

await_pixel() { eventually "$1" pixel_is "${@:2}"; }
await_saved() { eventually "the save has $1" jq -e "$1" data/save.json; }
await_menu() { await_pixel "the menu shows" 60 900 "$ember"; }
point_at() { xdotool mousemove --window "$window" "$1" "$2"; }
click() { point_at "$1" "$2" && xdotool click 1; }

open_star_page() {
  click 495 48
  await_pixel "the star packs show" 366 758 "$ember"
}

upgrade_main_gun() {
  click 387 228
  await_pixel "the upgrades show" 366 758 'r < 0.5'
  click 420 437
}

start_game
await_menu
open_star_page
click 420 479
await_pixel "the store asks" 290 621 "$ember"
click 372 621
await_saved '.PlayerStars == 5000'
upgrade_main_gun
await_saved '.PlayerBullet == 1 and .PlayerStars == 4500'
click 462 162
await_menu

# The shop's backdrop takes clicks until its last frame. In the hangar, no button is in this place.
open_hangar() { click 144 825 && pixel_is 150 170 'r > 0.8 && b < 0.55'; }
eventually "the hangar shows" open_hangar
click 270 900

# Until the prepare screen takes it, a click at the ship's place meets no button.
start_run() { click 270 775 && pixel_is 126 33 'b > 0.85 && r < 0.75'; }
eventually "the hull bar shows" start_run

# Only letting go of a ship that was being flown brings up the pause button.
fly_and_let_go() {
  point_at 270 700
  xdotool mousedown 1
  for x in 200 130 200 340 410 340; do
    point_at $x 640
    sleep 0.15
  done
  xdotool mouseup 1 sleep 0.3
  pixel_is 250 39 "$ember"
}
eventually "the ship flies, and time slows when it is let go" fly_and_let_go
click 270 39
await_pixel "the pause menu shows" 130 624 "$ember"

# The exit button unfolds just after the resume button. In the menu, a locked stage is in its place.
leave() { click 270 702 && pixel_is 60 900 "$ember"; }
eventually "the menu returns" leave
stop_game
expect_quiet

# The next level of the main gun costs 1,000, not 500.
start_game
await_menu
open_star_page
upgrade_main_gun
await_saved '.PlayerBullet == 2 and .PlayerStars == 3500'
stop_game
expect_quiet
