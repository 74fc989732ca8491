# A new player gains stars, buys an upgrade, flies stage 1, pauses, leaves and quits; a second start finds the upgrade.
# Every step waits until the screen or the save shows that the one before it has happened.

upgrade_main_gun() {
  click 387 228
  await_pixel "the upgrades show" 366 758 'r < 0.5'
  click 420 437
}

start_game
await_menu
buy_first_star_pack
upgrade_main_gun
await_saved '.PlayerBullet == 1 and .PlayerStars == 4500'
click 462 162
await_menu

# The shop's backdrop takes clicks until its last frame. In the hangar, no button is in this place.
open_hangar() { click 144 825 && pixel_is 150 170 'r > 0.8 && b < 0.55'; }
eventually "the hangar shows" open_hangar
click 270 900

start_run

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
