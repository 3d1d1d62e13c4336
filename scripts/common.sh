# What ./play, ./tool and ./test share. Sourced, with $root set to the top of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds a project, unless nothing has changed since it was last built. Says nothing when all goes well.
build() {
  local project=$1 stamp log
  stamp="$root/artifacts/$(basename "$project").built"
  if [[ -f $stamp && -z $(find "$root"/{src,tools,Directory.*} -newer "$stamp" -print -quit) ]]; then
    return
  fi
  mkdir -p "$root/artifacts"
  touch "$stamp.next"
  if ! log=$(dotnet build "$root/$project" -v q -clp:NoSummary -nodeReuse:false -m:1 2>&1 </dev/null); then
    echo "$log" | sort -u >&2
    exit 1
  fi
  mv "$stamp.next" "$stamp"
}

# Becomes the program that a project builds.
run() {
  local name
  name=$(basename "$1")
  build "$1"
  exec dotnet "$root/artifacts/bin/$name"/debug*/"$name.dll" "${@:2}"
}
