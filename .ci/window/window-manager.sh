# The window can be resized, minimised, restored and closed.

openbox >/dev/null 2>&1 &
eventually "the window manager starts" xdotool get_num_desktops
start_game
eventually "a picture shows" shows_picture

is_letterboxed() { shows_picture 360x640+320+0 && (($(brightest 318x640+0+0) + $(brightest 318x640+682+0) == 0)); }
xdotool windowsize --sync "$window" 1000 640
eventually "the picture lies between black bars" is_letterboxed

xdotool windowminimize --sync "$window"
xdotool windowactivate --sync "$window" 2>/dev/null
eventually "the picture returns" is_letterboxed

xdotool key alt+F4
expect_clean_exit
expect_quiet
