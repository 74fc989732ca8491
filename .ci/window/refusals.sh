# Where the game cannot run, it says why in one line; and it explains itself without a display.

refused() {
  local reason=$1 status=0
  timeout 30 env "${@:2}" "$emberwing" --data-dir data 2>err || status=$?
  ((status == 1)) || fail "exit code $status instead of 1"
  expect_one_line "$reason"
}

refused 'No display' -u DISPLAY
refused 'OpenGL 3.3' MESA_GL_VERSION_OVERRIDE=2.1

[[ $(env -u DISPLAY "$emberwing" --help) == *--data-dir* ]] || fail "--help does not list the options"
[[ $(env -u DISPLAY "$emberwing" --version) =~ ^[0-9]+\.[0-9]+\.[0-9]+$ ]] || fail "--version gives no version"
for wrong in --unknown --size=0x0 --size=wide --data-dir; do
  ! timeout 30 "$emberwing" "$wrong" >out 2>err || fail "$wrong was accepted"
  grep -q Usage out || fail "$wrong shows no usage"
done

start_game
eventually "the first copy saves" test -s data/save.json
cp data/save.json before.json
refused 'already running'
cmp -s before.json data/save.json || fail "the second copy touched the save"
stop_game
