# In the logo, the menu and a stage the window can be resized, minimised and restored, and clicks still land where they point.

is_letterboxed() { shows_picture && (($(brightest "$((left - 2))x$height+0+0") == 0)); }

# reshape WIDTH HEIGHT: wider than the picture, so that there are bars.
reshape() {
  height=$2 left=$((($1 - $2 * 9 / 16) / 2))
  xdotool windowsize --sync "$window" "$1" "$2"
  eventually "the picture lies between black bars" is_letterboxed
  xdotool windowminimize --sync "$window"
  xdotool windowactivate --sync "$window" 2>/dev/null
  eventually "the picture returns" is_letterboxed
}

openbox >/dev/null 2>&1 &
eventually "the window manager starts" xdotool get_num_desktops
start_game
eventually "a picture shows" shows_picture
xdotool windowmove "$window" 20 60
reshape 1000 640

await_menu
reshape 800 1120
buy_first_star_pack
click 462 162
await_menu
launch() { click 270 900 && ! pixel_is 60 900 "$ember"; }
eventually "the menu fades" launch

reshape 900 800
start_run
reshape 700 960
eventually "the run goes on" shows_hull_bar

xdotool key alt+F4
expect_clean_exit
expect_quiet
